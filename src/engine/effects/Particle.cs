/*
 * Holds the state that a particle system ages and moves, and draws each starting value from a
 * layer's ranges. Spawn works in the emitter's space throughout, so the caller converts position
 * and velocity when the layer does not follow the emitter.
 */
namespace Hairsplit.Engine;

/// <summary>One live particle, in world space or, when its layer follows the emitter, in the emitter's.</summary>
internal struct Particle
{
    public Vector3 Position, Velocity;
    public Color Color;
    public float Age, Life, Size, Roll, Spin, Tumble, Phase;

    public static Particle Spawn(ParticleLayer layer, Random random)
    {
        Vector3 heading = DrawHeading(layer, random);
        var inBox = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        return new Particle
        {
            Position = layer.Offset + inBox * layer.Box + heading * layer.Radius.Draw(random),
            Velocity = heading * layer.Speed.Draw(random),
            Color = layer.Colors[random.Next(layer.Colors.Length)],
            Life = layer.Life.Draw(random),
            Size = layer.Size.Draw(random),
            Roll = layer.Roll.Draw(random) * Maths.DegreesToRadians,
            Spin = layer.Spin.Draw(random) * Maths.DegreesToRadians,
            Tumble = layer.Tumble.Draw(random) * Maths.DegreesToRadians,
            Phase = random.NextSingle() * MathF.Tau,
        };
    }

    private static Vector3 DrawHeading(ParticleLayer layer, Random random)
    {
        if (layer.IsFlat)
        {
            // Maps the draw to plus or minus the spread: with a spread of 30, a draw of 0.75 turns
            // the direction by 15 degrees.
            float degrees = layer.Spread * (2 * random.NextSingle() - 1);
            return Quaternion.AngleAxis(degrees, Vector3.Forward) * layer.Direction.Normalized;
        }

        // Drawing the cosine evenly, not the angle, keeps headings from crowding round the axis.
        // At a spread of 180 it runs from 1 to -1, the whole sphere.
        float along = Maths.Lerp(1, MathF.Cos(layer.Spread * Maths.DegreesToRadians), random.NextSingle());
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return Quaternion.Look(layer.Direction) * (new Vector2(cos, sin) * MathF.Sqrt(1 - along * along)).WithZ(along);
    }
}
