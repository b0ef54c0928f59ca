/*
 * Draws four heads as bare spheres and one as a skull; HeroHeads has the same five names, so calls
 * must name the class to avoid ambiguity.
 */
namespace Morvane.Content.Models;

internal static class Faces
{
    public static readonly Paint Fair = Paint.Hex(0xF0C8A6);
    public static readonly Paint Ashen = Paint.Hex(0xA9A2AE);
    public static readonly Paint Lilac = Paint.Hex(0xC5AEDD);
    extension(Sketch m) {
    public void KnightHead() => m.Sphere(Fair, 1);
    public void ArcherHead() => m.Sphere(Fair, 1);
    public void SorcererHead() => m.Sphere(Ashen, 1);
    public void LichHead() => m.Skull(UnitPaints.Bone, UnitPaints.SideGlow);
    public void WeaverHead() => m.Sphere(Lilac, 1);
    }
}
