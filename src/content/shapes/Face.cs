namespace Hairsplit.Content;

/// <summary>One flat face of a shape, as a painter sees it: in the shape's space as it stands.</summary>
/// <param name="Center">The mean of its corners.</param>
/// <param name="Normal">The way it faces.</param>
/// <param name="Index">Its number within its solid.</param>
public readonly record struct Face(Vector3 Center, Vector3 Normal, int Index)
{
    /// <summary>How far round the y axis it lies, 0..1, starting at +z.</summary>
    public float Around => Maths.Repeat(MathF.Atan2(Center.X, Center.Z) / MathF.Tau, 1);

    /// <summary>A number in 0..1 that looks random and is always the same for a face in this place.</summary>
    public float Chance => Dice.At(Center);
}
