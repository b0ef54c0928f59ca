namespace GameLogic.UI.Scenes.Battle;

/// <summary>Remembers the number that a label shows, so that no text is built in the frames in which it stays.</summary>
public struct ShownNumber
{
    private int? _value;

    /// <summary>False if that number is shown already.</summary>
    public bool ChangeTo(int value)
    {
        var isNew = _value != value;
        _value = value;
        return isNew;
    }
}
