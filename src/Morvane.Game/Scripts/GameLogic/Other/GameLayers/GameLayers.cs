/*
 * Maps sides to physics layers and builds the bit masks that tell friend from foe. A layer's
 * number is its place in Names plus one, looked up once when the class is initialised, and each
 * mask is a single bit shifted by that number. The side conversions and the friend-or-foe tests
 * all rest on these numbers.
 */
namespace Game.Game_Logic;

/// <summary>The physics layers. A unit stands on the layer of its side, so a layer tells friend from foe.</summary>
public static class GameLayers
{
    private const string TitanicCollision = "Titanic Collision";
    private const string DeadUnit = "Dead Unit";
    private const string RedUnit = "Red Unit";
    private const string GreenUnit = "Green Unit";
    private const string BlueUnit = "Blue Unit";
    private const string Terrain = "Terrain";

    /// <summary>The engine's layer table from layer 1 on.</summary>
    public static IReadOnlyList<string> Names { get; } = [TitanicCollision, DeadUnit, RedUnit, GreenUnit, BlueUnit, Terrain];

    /// <summary>
    /// Static initialisers run in textual order, so Names must stay above these properties, or the
    /// lookup would meet null.
    /// </summary>
    public static int TitanicCollisionLayer { get; } = Named(TitanicCollision);
    public static int DeadUnitLayer { get; } = Named(DeadUnit);
    public static int RedUnitLayer { get; } = Named(RedUnit);
    public static int GreenUnitLayer { get; } = Named(GreenUnit);
    public static int BlueUnitLayer { get; } = Named(BlueUnit);
    public static int TerrainLayer { get; } = Named(Terrain);

    public static int TitanicCollisionLayerMask => 1 << TitanicCollisionLayer;
    public static int DeadUnitLayerMask => 1 << DeadUnitLayer;
    public static int RedUnitLayerMask => 1 << RedUnitLayer;
    public static int GreenUnitLayerMask => 1 << GreenUnitLayer;
    public static int BlueUnitLayerMask => 1 << BlueUnitLayer;
    public static int TerrainLayerMask => 1 << TerrainLayer;

    /// <summary>
    /// White has no layer of its own and falls to the blue one.
    /// </summary>
    public static int ToLayer(this SideColor side) => side switch
    {
        SideColor.Green => GreenUnitLayer,
        SideColor.Red => RedUnitLayer,
        _ => BlueUnitLayer,
    };

    /// <summary>
    /// Gives blue for every layer that is neither red nor green, terrain included, so IsUnitLayer
    /// has to be asked first where that matters.
    /// </summary>
    public static SideColor LayerToSideColor(int layer) =>
        layer == RedUnitLayer ? SideColor.Red : layer == GreenUnitLayer ? SideColor.Green : SideColor.Blue;

    public static bool IsUnitLayer(int layer) => layer == RedUnitLayer || layer == GreenUnitLayer || layer == BlueUnitLayer;

    /// <summary>
    /// Compares with the layer the unit's object has now. While that is not a side's layer, units
    /// of all three sides count as enemies and none as allies.
    /// </summary>
    public static bool CheckEnemyUnitLayer(this UnitBase unit, int layer) => IsUnitLayer(layer) && layer != unit.SceneObject.Layer;

    public static bool CheckAllyUnitLayer(this UnitBase unit, int layer) => IsUnitLayer(layer) && layer == unit.SceneObject.Layer;

    /// <summary>Everything that can stand in the way of a unit on <paramref name="layer"/>.</summary>
    public static int LayerToAntiLayerMask(int layer) => ~(1 << layer | TitanicCollisionLayerMask | DeadUnitLayerMask);

    /// <summary>
    /// For red, layer 3, the three unit bits 8, 16 and 32 lose the 8, which leaves 48. A layer that
    /// is no side's gets the wider obstacle mask instead.
    /// </summary>
    public static int LayerToEnemyLayerMask(int layer) =>
        IsUnitLayer(layer) ? (RedUnitLayerMask | GreenUnitLayerMask | BlueUnitLayerMask) & ~(1 << layer) : LayerToAntiLayerMask(layer);

    /// <summary>
    /// A name missing from the list would give 0, since IndexOf returns -1.
    /// </summary>
    private static int Named(string name) => Names.ToList().IndexOf(name) + 1;
}
