namespace GameLogic.Units.Kinds;

/// <summary>The orbs that circle the Lich, and go out with him.</summary>
public sealed class LichMagicBalls : Component, IMessageListener
{
    [Authored] internal UnitBase _unit = null!;
    [Authored] internal ParticleEmitter _ballsParticles = null!;

    public void Play() => _ballsParticles.Play();

    public void OnMessage(Message message)
    {
        if (message == Message.UnitDied)
            SceneObject.Destroy();
    }

    protected override void OnCreated() => _unit.AddListener(this);
}
