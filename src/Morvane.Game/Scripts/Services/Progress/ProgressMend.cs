namespace Scripts.Services.Progress;

/// <summary>One change made to a saved record as it was read, told in a sentence.</summary>
/// <param name="Drops">Whether something of the record was lost by it, and not only set into its range.</param>
internal readonly record struct ProgressMend(string Text, bool Drops);
