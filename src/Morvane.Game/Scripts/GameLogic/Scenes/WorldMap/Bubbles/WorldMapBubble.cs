/*
 * Settles a map pickup on the terrain at start, then handles its single tap: feedback, payment
 * through the subclass's ExecuteBubble, a saved timestamp, a notification and delayed destruction.
 * WorldMapBubbles measures its cooldown from that timestamp.
 */
namespace GameLogic.Scenes.WorldMap.Bubbles;

/// <summary>A gift on the player's land that pays once when tapped.</summary>
public abstract class WorldMapBubble : Component
{
    private const float DropHeight = 200;
    private const float SinkDepth = 0.3f;

    [Authored] internal Animator _bubbleAnimator = null!;
    [Authored] internal ParticleEmitter _particles = null!;
    [Authored] internal float _actionLifetime;

    [Inject] private readonly Progress _progress = null!;
    [Inject] private readonly UIFactory _uiFactory = null!;

    private bool _isClicked;

    public void OnBubbleClick()
    {
        // The object outlives the tap by _actionLifetime, so the flag keeps further taps in that
        // time from paying again.
        if (_isClicked)
            return;

        _isClicked = true;
        GameAudio.Instance.PlaySound(SoundSlot.Reward, 1);
        _bubbleAnimator.SetTrigger("IsClicked");
        _particles.Play();

        var (notice, icon) = ExecuteBubble(_progress.Data, StaticProvider.Data.DifficultyStaticData);
        _progress.Data.LastBubbleTime = TimeExtensions.GetCurrentUnixTime();
        // Comes after both the payment and the timestamp, so one save covers the reward and the
        // cooldown.
        _progress.Save();
        _uiFactory.CreateSmallNotification(notice, icon, isCumulative: true);

        SceneObject.Destroy(_actionLifetime);
        _particles.SceneObject.Destroy(_actionLifetime);
    }

    /// <summary>Pays, and says what to announce.</summary>
    protected abstract (string Notice, Sprite Icon) ExecuteBubble(ProgressData data, LevelDifficultyStaticData tuning);

    protected override void OnStarted()
    {
        InjectProvider.Instance.Inject(this);
        // The ray starts 200 above the bubble and reaches 200 below it, so a place set under the
        // ground still finds the surface. Without a hit the position stays as it was.
        var fromAbove = new Ray(Transform.Position + Vector3.UnitY * DropHeight, -Vector3.UnitY);
        if (Physics.Raycast(fromAbove, 2 * DropHeight, GameLayers.TerrainLayerMask, out var ground))
            Transform.Position = ground.Point - ground.Normal * SinkDepth;
        // No longer a child of the bubble, so a tap has to destroy it separately.
        _particles.Transform.SetParent(null);
    }
}
