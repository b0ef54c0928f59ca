using System.Text.Json;

namespace Scripts.Services.Progress;

/// <summary>Holds the one live <see cref="ProgressData"/>. Whoever changes it calls <see cref="Save"/> right after.</summary>
public sealed class Progress : MessageDispatcher
{
    public const string ProgressKey = "MorvaneProgress";

    public Progress()
    {
        if (Load() is { } saved)
            Data = saved;
        else
            StartAfresh(TimeExtensions.GetCurrentUnixTime());
    }

    public ProgressData Data { get; private set; } = null!;

    public void Save()
    {
        Store.Write(ProgressKey, Data.ToJson());
        Dispatch(Message.ProgressSaved);
    }

    /// <summary>Back to a new game. Only the time of the first launch is kept.</summary>
    public void Delete()
    {
        Store.Delete(ProgressKey);
        StartAfresh(Data.FirstLaunchUnixTime);
    }

    // Each rejection moves the store on: first to its backup, then to nothing.
    private static ProgressData? Load()
    {
        for (; Store.Read(ProgressKey) is { Length: > 0 } text; Store.Reject())
        {
            try
            {
                if (text.ToDeserialized<ProgressData>() is { } data && data.IsPlayable())
                    return data;
            }
            catch (JsonException exception)
            {
                Journal.Info($"The saved progress cannot be read: {exception.Message}");
            }
        }

        return null;
    }

    private void StartAfresh(long firstLaunchUnixTime)
    {
        // A copy, so that play never changes the static data.
        Data = StaticProvider.Data.ProgressStaticData.InitProgress.ToJson().ToDeserialized<ProgressData>()!;
        Save();
        Data.FirstLaunchUnixTime = firstLaunchUnixTime;
        Save();
    }
}
