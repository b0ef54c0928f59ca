namespace Scripts.Infrastructure.UpdateRunning;

/// <summary>A plain object that <see cref="UpdateRunner"/> calls once a frame.</summary>
public interface IUpdatable
{
    void Update();
}
