/*
 * Holds one style object per kind of control, and as GuiStyle has setters, a change to one reaches
 * whatever uses that object.
 */
namespace Hairsplit.Engine;

/// <summary>A style for each kind of immediate-mode control.</summary>
public sealed class GuiSkin
{
    public GuiStyle Button { get; init; } = new() { Background = new Color(0.2f, 0.2f, 0.25f) };
    public GuiStyle Box { get; init; } = new() { Background = Color.Black.WithAlpha(0.6f) };
    /// <summary>
    /// With no background, its text gets GuiStyle's outline.
    /// </summary>
    public GuiStyle Label { get; init; } = new() { Alignment = Align.TopLeft };
    public GuiStyle TextField { get; init; } = new() { Background = Color.Black, Alignment = Align.Left };
    public GuiStyle ScrollBar { get; init; } = new() { Background = Color.White.WithAlpha(0.7f) };
}
