/*
 * Checks the order in which objects are created, started, updated and destroyed, along with
 * routines, delayed calls, scene loads and input. Probes write their name and each event to the
 * shared _log, so the order across objects can be read from one string. TestHost.OfScene has
 * already run the first frame when it returns, so tests that care only about later events call
 * TakeLog first to empty the log.
 */
namespace Morvane.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> _log = [];

    [Fact]
    public void AWholeTemplateIsCreatedParentsFirstAndThenStartedInTheSameOrder()
    {
        using var host = TestHost.OfScene(root =>
        {
            // The children are added before the root's own components, yet the root's come first
            // in the expected order. The inactive one does not appear at all.
            root.Child("Child").Add(Probe("child"));
            root.Child("Hidden").Inactive().Add(Probe("hidden"));
            root.Add(Probe("first"));
            root.Add(Probe("second"));
        });

        Assert.Equal(
            "first created, first enabled, second created, second enabled, child created, child enabled, "
            + "first started, second started, child started, first update, second update, child update", TakeLog());
    }

    [Fact]
    public void WhatARoutineSpawnsIsStartedBeforeTheEndOfThatFrame()
    {
        using var host = TestHost.OfScene(_ => { });
        // The probe that carries the routine writes to a list of its own, so only the spawned
        // object shows in _log.
        SceneObject.Create("Host").Add(new Probe([], "")).StartRoutine(Steps());
        host.Step();
        Assert.Equal("late created, late enabled, late started, end of frame", TakeLog());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            SceneObject.Create("Late").Add(Probe("late"));
            yield return Wait.EndOfFrame;
            _log.Add("end of frame");
        }
    }

    [Fact]
    public void DestroyingWaitsForTheEndOfTheFrameAndLeavesTheValuesReadable()
    {
        var probe = Probe("unit");
        // The squad's turn of 90 degrees carries the unit's local (0, 0, 2) to (2, 0, 0), so its
        // place in the world is (7, 0, 0).
        using var host = TestHost.OfScene(root => root.Child("Squad", at: new(5, 0, 0), angles: new(0, 90, 0)).Child("Unit", at: new(0, 0, 2)).Add(probe));
        TakeLog();

        probe.SceneObject.Parent!.Destroy();
        // Destroy only marks the object. It still exists and gets its update in this frame, and is
        // disabled and destroyed afterwards.
        Assert.True(probe.Exists());
        host.Step();

        Assert.False(probe.Exists());
        Assert.Equal("unit update, unit disabled, unit destroyed", TakeLog());
        Assert.Equal(0, Vector3.Distance(new(7, 0, 0), probe.Transform.Position), 4);
        // Calls on a destroyed object must do nothing: no second round of events, and no delayed
        // call.
        probe.SceneObject.SetActive(false);
        probe.SceneObject.Destroy();
        probe.CallLater(0, () => _log.Add("called"));
        host.Step(2);
        Assert.Empty(_log);
    }

    [Fact]
    public void RoutinesStopWithDeactivationAndStandStillInAPauseWhileDelayedCallsOnlyStandStill()
    {
        var probe = new Probe([], "");
        using var host = TestHost.OfScene(root => root.Add(probe));
        probe.StartRoutine(Steps());
        probe.CallLater(1, () => _log.Add("called"));
        Clock.Scale = 0;
        host.Run(2);
        Assert.Empty(_log);

        Clock.Scale = 1;
        // Switching off and on again ends the routine for good but spares the delayed call. Both
        // waited for one second, so in the next 1.1 s a surviving routine would have logged
        // "resumed" too.
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        host.Run(1.1f);
        Assert.Equal("called", TakeLog());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            _log.Add("resumed");
        }
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        var faulty = Probe("faulty");
        using var host = TestHost.OfScene(root =>
        {
            root.Add(faulty);
            root.Add(Probe("next"));
        });
        TakeLog();
        // The probe logs the event before it runs this handler, so "faulty update" still appears.
        // The update of the next component shows that the frame was not cut short.
        faulty.On["update"] = _ => throw new InvalidOperationException("broken");

        Assert.Contains("broken", Assert.Single(host.StepExpectingErrors()));
        Assert.Equal("faulty update, next update", TakeLog());
    }

    [Fact]
    public void AnImmediateLoadDropsTheRestOfASceneAndABackgroundLoadIsDoneOnceItsSceneHasStarted()
    {
        var scenes = new Dictionary<string, Action<SceneObject>>
        {
            ["Opening"] = root =>
            {
                // The load happens while the scene is still being created, so the child below must
                // never be created and the router never started.
                root.Add(Probe("router")).On["created"] = _ => SceneDirector.Load("Root");
                root.Child("Rest").Add(Probe("dropped"));
            },
            ["Root"] = root => root.Child("Kept").Add(Probe("kept")).On["created"] = probe => probe.SceneObject.KeepAcrossScenes(),
            ["Next"] = root => root.Add(Probe("next")),
        };
        using var host = new TestHost(new() { Scenes = scenes, FirstScene = "Opening" });
        host.Step();
        Assert.Equal("Root", SceneDirector.ActiveScene);
        Assert.DoesNotContain(_log, line => line.StartsWith("dropped") || line == "router started");

        // Asking for the load changes nothing yet. The next step creates and starts the scene, and
        // the kept probe, with no disabling in between, updates ahead of the new one.
        var load = SceneDirector.LoadInBackground("Next");
        Assert.False(load.IsDone);
        TakeLog();
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal("next created, next enabled, next started, kept update, next update", TakeLog());
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameAreSeenOverTwo()
    {
        using var host = TestHost.OfScene(_ => { });
        // All three events arrive before one frame. The press is seen in the first step and the
        // release in the second, and the move stays queued behind the release, so the pointer is
        // still at (3, 4) in both.
        Controls.Post(new InputEvent.Press(new(3, 4)));
        Controls.Post(new InputEvent.Release(new(3, 4)));
        Controls.Post(new InputEvent.Move(new(90, 90)));

        host.Step();
        Assert.Equal((true, false, new Vector2(3, 4)), (Controls.PointerWentDown, Controls.PointerWentUp, Controls.PointerPosition));
        host.Step();
        Assert.Equal((false, true, new Vector2(3, 4)), (Controls.PointerWentDown, Controls.PointerWentUp, Controls.PointerPosition));
    }

    private Probe Probe(string name) => new(_log, name);

    /// <summary>
    /// Empties the log as it reads it, so each assertion sees only what happened since the one
    /// before.
    /// </summary>
    private string TakeLog()
    {
        var text = string.Join(", ", _log);
        _log.Clear();
        return text;
    }
}
