namespace GameLogic.UI.Scenes.Army.Information;

/// <summary>A view of a skill that explains it in a window when tapped.</summary>
public abstract class SkillInfoView : Component
{
    [Inject] private readonly UIFactory _uiFactory = null!;

    private protected SkillStaticData? _skill;

    public void OnSkillClick()
    {
        if (_skill is not null)
            Explain($"<b>{_skill.SkillName}</b>\n{_skill.SkillDescription}");
    }

    protected void Explain(string text) => _uiFactory.CreateInformationWindow(text, null);

    protected override void OnCreated() => InjectProvider.Instance.Inject(this);
}
