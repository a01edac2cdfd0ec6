/*
 * Adds a fairground wheel to a plot in two parts, a stand merged into the still mesh and a wheel
 * that turns as a mover.
 */
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>Fairground rides, for the city and the festivals.</summary>
internal static class Rides
{
    /// <summary>Adds a slowly turning wheel, 13 across, whose cabins take the colours by turns.</summary>
    public static Plot WithBigWheel(this Plot plot, float x, float z, Hue frame, params Hue[] cabins)
    {
        // Tied to the 30 degree steps below (360 / 12); six full-width beams give the twelve
        // spokes.
        const int Cabins = 12;
        const float Radius = 6, Axle = 8.5f;
        Shape cabin = Cylinder(0.75f, 1, 8) + Cylinder(0.42f, 1.1f, 8).Paint(0xFFFFFF).Glow();
        // Built lying flat round the origin, then stood upright, because a mover turns about its
        // own origin.
        Shape wheel = Group(
            Torus(Radius, 0.13f, 24, 3), Torus(Radius * 0.6f, 0.1f, 12, 3),
            Many(Cabins / 2, i => Box(Radius * 2, 0.1f, 0.12f).Turned(0, i * 30, 0)),
            Many(Cabins, i => cabin.Paint(cabins[i % cabins.Length]).At(Radius, 0, 0).Turned(0, i * 30, 0))).Paint(frame)
                .Turned(90, 0, 0);
        Shape stand = Rod(new(3, 0, 0.8f), new(0, Axle, 0.8f), 0.25f, sides: 5).BothSides().Paint(0xF0E8FF)
            + Extrude(1.6f, 0, Star(5, 1.2f, 0.6f)).Paint(0xFFD878).Glow().Raised(Axle);
        return plot.With(stand.Put(x, z)).With(wheel, x, Axle, z, Movement.Spin(Vector3.Forward, 7));
    }
}
