/// <summary>The axes that a movement acts on.</summary>
public enum eAxis
{
    X,
    Y,
    Z,
    XY,
    XZ,
    YZ,
    XYZ,
}
