namespace Hairsplit.Tests;

/// <summary>How much of a thing on a canvas shows.</summary>
internal static class Shown
{
    /// <summary>Its alpha and that of every group above it, or 0 while it is switched off.</summary>
    public static float Opacity(Graphic graphic)
    {
        if (!graphic.Owner.IsActive || !graphic.IsRunning)
            return 0;
        float alpha = graphic.Color.A;
        for (Transform? each = graphic.Transform; each is not null; each = each.Parent)
            alpha *= each.Get<CanvasGroup>() is { IsRunning: true } group ? Maths.Clamp01(group.Alpha) : 1;
        return alpha;
    }
}
