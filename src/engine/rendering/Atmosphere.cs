namespace Hairsplit.Engine;

/// <summary>The sun, the sky and the fog. The one that was switched on last holds, for every camera.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The direction in which the sun stands, in world space.</summary>
    public Vector3 ToSun { get; set; } = new(-0.5f, 0.8f, -0.45f);

    public Color SunLight { get; set; } = Color.Hex(0xFFF1D6);

    /// <summary>The fill light from above: the tint of everything in shade.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xA9BCE8);

    /// <summary>The fill light from below.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x9A9484);

    public Color Zenith { get; set; } = Color.Hex(0x3F9BF2);

    /// <summary>The colour of the sky's lower edge, and of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xD4F0FF);

    /// <summary>The distances from the camera at which the fog begins and is complete.</summary>
    public float FogStart { get; set; } = 25;

    public float FogEnd { get; set; } = 140;

    protected override void OnEnable() => World.Get<RenderSystem>().Add(this);

    protected override void OnDisable() => World.Get<RenderSystem>().Remove(this);
}
