using System.Text.Json;

namespace Scripts.Services.Progress;

/// <summary>Holds the one live <see cref="ProgressData"/>. Whoever changes it calls <see cref="Save"/> right after.</summary>
public sealed class Progress : MessageDispatcher
{
    public const string ProgressKey = "MorvaneProgress";

    public Progress()
    {
        if (Load() is not { } saved)
        {
            StartAfresh(TimeExtensions.GetCurrentUnixTime());
            return;
        }

        Data = saved.Data;
        // So that the file holds what is played, and the mends are made once.
        if (saved.IsRepaired)
            Save();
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
    private static (ProgressData Data, bool IsRepaired)? Load()
    {
        for (; Store.Read(ProgressKey) is { Length: > 0 } text; Store.Reject())
        {
            var mends = new List<ProgressMend>();
            ProgressData? data;
            try
            {
                data = ProgressReading.Read(text, mends);
            }
            catch (JsonException exception)
            {
                Journal.Error($"The saved progress cannot be read: {exception.Message}");
                continue;
            }

            if (data is null)
            {
                Journal.Error("The saved progress cannot be read: it holds no record.");
                continue;
            }

            data.Repair(mends);
            if (!data.IsPlayable())
            {
                Journal.Error("The saved progress cannot be played: the player holds no point of the map.");
                continue;
            }

            foreach (var mend in mends)
                Journal.Error(mend.Text);
            // What a later build saved may be lost only to this one.
            if (mends.Any(mend => mend.Drops))
                Store.KeepAsRead();
            return (data, mends.Count > 0);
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
