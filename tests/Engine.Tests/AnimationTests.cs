/*
 * Checks the animator, tweens and particle emitters by running scenes for set lengths of game
 * time. The animator tests share one immutable-by-use graph, while each test has its own animator
 * and log, which Start puts into a small scene. The probe beside the animator receives the clip's
 * event and writes it to the log, where Strikes counts it.
 */
namespace Morvane.Tests;

public sealed class AnimationTests
{
    private static readonly AnimationGraph Fighter = new AnimationGraph()
        .State("Idle", AnimationClip.Still)
        .State("Walk", new AnimationClip(1, isLooping: true).Move("Arm", _ => Vector3.UnitY))
        .State("Strike", new AnimationClip(1).Raise(0.5f, nameof(Probe.Strike)), speedParameter: "Haste")
        .OnTrigger("Attack", "Strike")
        .Switch("IsMoving", "Idle", "Walk")
        .Then("Strike", "Idle");

    private readonly List<string> _log = [];
    private readonly Animator _animator = new() { Graph = Fighter };

    private int Strikes => _log.Count(line => line.EndsWith("strike"));

    [Fact]
    public void APartMovesFromItsRestAndGoesBackToIt()
    {
        // The clip's offset is added to the rest position: (2, 0, 0) plus one up gives (2, 1, 0),
        // not (0, 1, 0).
        using var host = Start();
        var arm = _animator.SceneObject.FindNamed("Arm")!.Transform;

        _animator.SetBool("IsMoving", true);
        host.Run(0.5f);
        Assert.Equal(new(2, 1, 0), arm.LocalPosition);

        _animator.SetBool("IsMoving", false);
        host.Run(0.5f);
        Assert.Equal(new(2, 0, 0), arm.LocalPosition);
    }

    [Theory]
    [InlineData(1f / 240)]
    [InlineData(1f / 10)]
    public void ASecondTriggerNeverSwallowsTheEventOfTheFirst(float frameLength)
    {
        using var host = Start();
        host.FrameLength = frameLength;
        _animator.SetFloat("Haste", 2);

        // At Haste 2 the event at 0.5 in the clip falls 0.25 s after the trigger. A second trigger
        // that restarted the clip at 0.1 s would push it to 0.35 s, and the count at 0.3 s would
        // be 0.
        _animator.SetTrigger("Attack");
        host.Run(0.1f);
        _animator.SetTrigger("Attack");
        host.Run(0.2f);
        Assert.Equal(1, Strikes);

        host.Run(1);
        Assert.Equal((2, "Idle"), (Strikes, _animator.CurrentState));
    }

    [Fact]
    public void OnlyAnUnscaledTweenRunsInAPause()
    {
        using var host = Start();
        var (scaled, unscaled) = (0f, 0f);
        Tween.To(_animator, 0, 1, 0.5f, value => scaled = value);
        // The tween ends on 1 and Then adds 1, so 2 shows that the callback ran once and after the
        // last value.
        Tween.To(_animator, 0, 1, 0.5f, value => unscaled = value).Unscaled().Then(() => unscaled++);

        Clock.Scale = 0;
        host.Run(1);

        Assert.Equal((0, 2), (scaled, unscaled));
    }

    [Fact]
    public void AStreamStaysBehindItsEmitterAndDiesOutWhenStopped()
    {
        var emitter = new ParticleEmitter { Effect = new() { Rate = 10 }, IsLooping = true, PlaysWhenEnabled = true };
        using var host = TestHost.OfScene(root => root.Add(emitter));
        for (var frame = 0; frame < 123; frame++)
        {
            emitter.Transform.Position += Vector3.UnitX;
            host.Step();
        }

        List<Particle> particles = [];
        emitter.Collect(particles);
        Assert.Equal(10, particles.Count);
        // The emitter moves one unit per frame, so ten particles about six frames apart span nine
        // gaps, or 54 units. Particles carried along with it would lie close together.
        Assert.InRange(particles.Max(particle => particle.Position.X) - particles.Min(particle => particle.Position.X), 50, 58);

        emitter.Stop();
        host.Run(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    private TestHost Start() => TestHost.OfScene(root =>
    {
        root.Child("Body").Child("Arm", at: new(2, 0, 0));
        root.Add(_animator);
        root.Add(new Probe(_log, "fighter"));
    });
}
