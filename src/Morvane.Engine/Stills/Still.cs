namespace Morvane.Engine.Stills;

/// <summary>A camera and three lamps that photograph an object tree without a window: for icons, portraits and story pictures.</summary>
public sealed record Still
{
    /// <summary>Where the camera looks, in degrees. At 180 it faces the front of something that faces +z.</summary>
    public float Yaw { get; init; } = 215;

    public float Pitch { get; init; } = 18;

    public float FieldOfView { get; init; } = 24;

    /// <summary>The point in the middle of the picture. With none, the subject is fitted into it.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>The height that the picture covers at <see cref="Focus"/>.</summary>
    public float Span { get; init; } = 10;

    /// <summary>The share of the picture that is left free round a fitted subject.</summary>
    public float Margin { get; init; } = 0.08f;

    /// <summary>The share of the picture over which it fades to nothing at its edges, for a subject that runs off them.</summary>
    public float EdgeFade { get; init; }

    public Color KeyLight { get; init; } = new(0.78f, 0.72f, 0.6f);

    /// <summary>Towards the key light, as the camera sees it: x right, y up, z away.</summary>
    public Vector3 KeyDirection { get; init; } = new(-0.55f, 0.68f, -0.5f);

    public Color FillLight { get; init; } = new(0.5f, 0.54f, 0.66f);

    /// <summary>Comes from behind, opposite the key light.</summary>
    public Color RimLight { get; init; } = new(0.42f, 0.52f, 0.68f);

    /// <summary>The subject is built and photographed when the sprite is first shown.</summary>
    public Sprite ToSprite(int width, int height, Func<SceneObject> subject) =>
        Sprite.FromPixels(width, height, () => Render(width, height, subject()));

    /// <summary>Red, green, blue and straight alpha, top row first, clear where there is nothing.</summary>
    public byte[] Render(int width, int height, SceneObject subject)
    {
        using var exposure = new Exposure(this, width, height);
        return exposure.Develop(Facet.AllOf(subject));
    }
}
