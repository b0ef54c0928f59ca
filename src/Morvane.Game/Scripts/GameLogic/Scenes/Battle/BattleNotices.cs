namespace GameLogic.Scenes.Battle;

/// <summary>What the battle's announcements have in common.</summary>
public static class BattleNotices
{
    /// <summary>Seconds for orders, waves and the storm button.</summary>
    public const float BriefTime = 4;

    /// <summary>Stacks a small notice with the artefact's icon and, unless another text is given, its message.</summary>
    public static void Announce(this UIFactory uiFactory, BattleArtifactStaticData artifact, string? text = null) =>
        uiFactory.CreateSmallNotification(text ?? artifact.Message, artifact.Icon, true);
}
