/*
 * Chooses how a drawn colour joins what lies behind it; Opaque, being zero, is what a Material
 * gets by default.
 */
namespace Morvane.Engine.Rendering;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
