namespace Morvane.Engine.Hosting;

/// <summary>One run of a game. The window and the test host step the same loop; a process holds one at a time.</summary>
public sealed class GameLoop : IDisposable
{
    // A frame, in order. Whatever one stage creates is started before the next.
    private static readonly Action[] Stages =
    [
        ShakeSource.Steady,
        CameraBlendIn.Steady,
        Controls.Advance,
        SceneDirector.RunPendingLoad,
        Pointer.Route,
        World.Update,
        RoutineScheduler.Advance,
        Tween.AdvanceAll,
        Animator.AdvanceAll,
        NavField.AdvanceAgents,
        TumblingBody.AdvanceAll,
        Physics.ReportContacts,
        World.LateUpdate,
        ParticleEmitter.RecordPaths,
        CameraDirector.AdvanceAll,
        ShakeSource.ShakeCamera,
        WidgetLayout.Update,
        RoutineScheduler.EndFrame,
        World.DestroyDoomed,
        SoundOutput.Advance,
        Store.Commit,
        Reminders.Commit,
    ];

    private readonly DataFolderLock _folderLock;

    /// <summary>Takes the data folder first, so that a refused run leaves the other's files and class-wide state alone.</summary>
    /// <exception cref="InvalidOperationException">Another run holds the data folder.</exception>
    public GameLoop(GameDefinition game, HostSettings host)
        : this(game, host, DataFolderLock.TryTake(host.DataFolder)
            ?? throw new InvalidOperationException($"Another run of {game.Title} holds the data folder {host.DataFolder}."))
    {
    }

    /// <param name="game">The game to run.</param>
    /// <param name="host">What the run takes from the outside.</param>
    /// <param name="folderLock">Taken on the settings' data folder. The loop lets go of it when it is disposed.</param>
    public GameLoop(GameDefinition game, HostSettings host, DataFolderLock folderLock)
    {
        _folderLock = folderLock;
        try
        {
            RunState.Reset();
            Machine.Attach(game, host);
            DataFiles.FolderLock = folderLock;
            Journal.Open();
            Store.Open();
            Dice.Seed(host.Seed);
            Layers.Define(game.LayerNames);
            SceneDirector.Define(game.Scenes);

            game.BeforeFirstScene?.Invoke();
            SceneDirector.Load(game.FirstScene);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Runs one frame, up to but not including its drawing.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        foreach (var stage in Stages)
        {
            Guard.Run(stage);
            World.StartPending();
        }
    }

    public void Dispose()
    {
        Store.Close();
        UsageLog.Flush();
        Journal.Close();
        _folderLock.Dispose();
    }
}
