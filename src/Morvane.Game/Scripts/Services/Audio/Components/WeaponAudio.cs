namespace Services.Audio.Components;

/// <summary>Sounds each shot of the weapon on its object, a little higher or lower every time.</summary>
public sealed class WeaponAudio : AudioComponent, IMessageListener
{
    [Authored] internal Weapon? _weapon;
    [Authored] internal float _minPitch = 0.9f;
    [Authored] internal float _maxPitch = 1.1f;

    public void OnMessage(Message message)
    {
        if (message != Message.WeaponAudio)
            return;

        Source.Play();
        Source.Pitch = Dice.Range(_minPitch, _maxPitch);
    }

    protected override void OnCreated() => (_weapon ??= Get<Weapon>()).AddListener(this);
}
