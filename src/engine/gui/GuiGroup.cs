namespace Hairsplit.Engine;

/// <summary>A region that controls are placed in, and how much of it the automatic layout has used.</summary>
internal record struct GuiGroup(Rect Area, Rect Clip, bool IsRow = false, Vector2 Used = default);
