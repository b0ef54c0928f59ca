namespace GameLogic.Other.Components.Visions;

/// <summary>Tints the meshes, particles and lines on and below its object, so that one variant serves every side.</summary>
public sealed class SidePaint : Component
{
    [Authored] internal Func<SideColor, Color> _palette = null!;

    private SideColor? _side;

    public void Apply(SideColor side)
    {
        if (_side != side)
            Paint(SceneObject, _palette(side), side);
        _side = side;
    }

    private static void Paint(SceneObject target, Color color, SideColor side)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            switch (target.Components[i])
            {
                case MeshView view:
                    view.Tint = color.WithAlpha(view.Tint.A);
                    break;
                case ParticleEmitter emitter:
                    emitter.Tint = color;
                    break;
                case LineView line:
                    line.StartColor = line.EndColor = color;
                    break;
            }
        }

        for (var i = 0; i < target.Transform.Children.Count; i++)
        {
            // A part with paint of its own keeps its own palette.
            var child = target.Transform.Children[i].SceneObject;
            if (child.Find<SidePaint>() is { } paint)
                paint.Apply(side);
            else
                Paint(child, color, side);
        }
    }
}
