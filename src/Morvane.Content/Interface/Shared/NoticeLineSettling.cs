namespace Morvane.Content.Interface;

/// <summary>Moves a one-line notice's band to the place that its scene asks for, if it asks for one.</summary>
internal sealed class NoticeLineSettling : Component
{
    protected override void OnCreated()
    {
        if (NoticeLinePlace.Top is { } top)
            Get<Frame>().Offset = new(0, -top);
    }
}
