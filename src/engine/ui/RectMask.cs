namespace Hairsplit.Engine;

/// <summary>Confines the drawing and the touches of everything on and below its object to its (upright) rectangle.</summary>
public sealed class RectMask : Component;
