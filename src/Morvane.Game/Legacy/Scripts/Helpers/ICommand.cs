namespace Legacy.Helpers;

/// <summary>Something to carry out, with no result.</summary>
public interface ICommand
{
    void Execute();
}
