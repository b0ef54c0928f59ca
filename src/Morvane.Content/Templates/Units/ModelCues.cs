namespace Morvane.Content.Templates;

/// <summary>What a unit's model does unasked: it idles out of step with its neighbours, and recoils when a plain weapon fires.</summary>
internal sealed class ModelCues(Animator animator) : Component, IMessageListener
{
    public void OnMessage(Message message)
    {
        if (message == Message.WeaponAudio)
            animator.SetTrigger(AnimatorParameters.IsShooting);
    }

    protected override void OnStarted() =>
        animator.SetFloat(AnimatorParameters.Offset, Scalar.Repeat(Vector3.Dot(Transform.Position, new(0.37f, 0, 0.61f)), 1));
}
