namespace Scripts.Services.GameTypes;

/// <summary>The kind of build, which decides what developer tools show.</summary>
public enum ApplicationEnvironment
{
    None = 0,
    Dev = 1,
    Prod = 2,
}
