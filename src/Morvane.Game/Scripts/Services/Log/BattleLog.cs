/*
 * Turns battle events into coloured lines of text and keeps the newest in one list. The Add
 * methods for damage, wounds and deaths only build the text; the private Add stores it and
 * enforces the limit.
 */
namespace Services.Log.Battle;

/// <summary>The latest hits, heals and deaths of a battle, with their arithmetic, for developers.</summary>
public sealed class BattleLog
{
    private const int Capacity = 200;

    private readonly List<LogMessage> _messages = [];

    public IReadOnlyList<LogMessage> Messages => _messages;

    /// <summary>
    /// Armor is a percentage taken off the damage: 50 damage against 20 armor reads 50x80%=40.
    /// </summary>
    public void AddDamageMessage(UnitBase unit, UnitBase enemy, float damage, float armor) =>
        AddHit(unit, enemy, $"{damage}x{100 - armor}%={(100 - armor) * damage / 100}.");

    /// <summary>
    /// The factor multiplies the damage before armor: factor 2, damage 50 and armor 20 give 80.
    /// </summary>
    public void AddDamageMessage(UnitBase unit, UnitBase enemy, float damage, float factor, float armor) =>
        AddHit(unit, enemy, $"{factor}x{damage}x{100 - armor}%={damage * factor * (100 - armor) / 100}.");

    public void AddWoundsMessage(UnitBase unit, float wounds) => Add($"{NameOf(unit)}'s wounds have been increased by {wounds}");

    public void AddDeathMessage(UnitBase unit) => Add($"{NameOf(unit)} died.");

    public void Clear() => _messages.Clear();

    private static string NameOf(UnitBase unit)
    {
        var tag = unit.UnitColor switch { SideColor.Green => "<color=green>", SideColor.Red => "<color=red>", _ => "<color=cyan>" };
        return $"{tag}{unit.StaticData.Nickname}</color>";
    }

    private void AddHit(UnitBase unit, UnitBase enemy, string arithmetic) =>
        Add($"{NameOf(unit)} has been damaged by {NameOf(enemy)} with {arithmetic}");

    private void Add(string text)
    {
        _messages.Add(new(text));
        // One line is added at a time, so dropping the oldest one is enough to hold the limit.
        if (_messages.Count > Capacity)
            _messages.RemoveAt(0);
    }
}
