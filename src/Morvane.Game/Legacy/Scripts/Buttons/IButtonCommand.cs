namespace Legacy.Buttons;

/// <summary>Something for a button to carry out.</summary>
public interface IButtonCommand
{
    void ButtonExecute();
}
