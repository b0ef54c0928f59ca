namespace Morvane.Workbench;

/// <summary>One thing the workbench can do. Every implementation is found and offered by name.</summary>
internal interface IVerb
{
    string Name { get; }

    /// <summary>The arguments and, in a few words, what the verb does.</summary>
    string Usage { get; }

    /// <summary>Prints <c>name: value</c> lines. False where a target was missed.</summary>
    bool Run(string[] arguments);
}
