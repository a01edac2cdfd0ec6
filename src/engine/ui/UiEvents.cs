namespace Hairsplit.Engine;

/// <summary>Finds what lies under the pointer, across all canvases and cameras, and tells the controls about it.</summary>
public sealed class UiEvents : EngineSystem
{
    /// <summary>How far the pointer moves, in screen pixels, before a press becomes a drag.</summary>
    public const float DragThreshold = 24;

    /// <summary>The distance, in screen pixels, at which the pointer's path is searched for sensors.</summary>
    private const float SensorStride = 24;

    private bool _isEnabled = true;
    private Pressable? _pressed;
    private ScrollView? _dragged;
    private bool _isDragging;
    private Vector2 _pressPoint;
    private PointerSensor? _sensed;
    private Vector2 _sensedPoint;

    /// <summary>While this is off, no control hears of the pointer.</summary>
    public static bool IsEnabled
    {
        get => World.Get<UiEvents>()._isEnabled;
        set => World.Get<UiEvents>()._isEnabled = value;
    }

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>How many sensors are running; with none, the pointer's path is not searched.</summary>
    internal int SensorCount { get; set; }

    /// <summary>The foremost graphic that catches a touch at that pixel.</summary>
    public static Graphic? GraphicAt(Vector2 pixel)
    {
        // Masks end at the screen's edge, so what waits beyond it to slide in would otherwise be in reach.
        if (pixel != Vector2.Clamp(pixel, Vector2.Zero, Screen.Size))
            return null;

        Graphic? foremost = null;
        (float, int, float) foremostRank = default;
        foreach (Canvas canvas in World.Get<UiEvents>().Canvases)
        {
            if (canvas.ViewCamera is not { IsRunning: true } camera || !canvas.IsSeenBy(camera))
                continue;

            canvas.Fit();
            float distance = camera.WorldToScreen(canvas.Transform.Position).Z;
            (float, int, float) rank = (camera.Depth, canvas.SortOrder, canvas.IsInWorld ? -distance : -canvas.PlaneDistance);
            if (distance > camera.Near && (foremost is null || rank.CompareTo(foremostRank) >= 0)
                && Search(canvas, canvas.Transform, camera.ScreenToRay(pixel)) is { } hit)
            {
                (foremost, foremostRank) = (hit, rank);
            }
        }

        return foremost;
    }

    /// <summary>The button that a tap at that pixel would click, if any.</summary>
    public static Button? ButtonAt(Vector2 pixel) => PressableAt(pixel) as Button;

    /// <summary>The button or toggle that a tap at that pixel would work, if any.</summary>
    public static Pressable? PressableAt(Vector2 pixel) => IsEnabled ? ControlOf<Pressable>(GraphicAt(pixel)) : null;

    public override void Step(FramePhase phase)
    {
        if (phase is not (FramePhase.UiEvents or FramePhase.Effects))
            return;

        foreach (Canvas canvas in Canvases)
            canvas.Fit();
        if (phase == FramePhase.UiEvents)
            ReadPointer();
    }

    private static Graphic? Search(Canvas canvas, Transform node, Ray ray)
    {
        if (!node.Owner.IsActiveSelf || node.Get<CanvasGroup>() is { IsRunning: true, BlocksRaycasts: false }
            || (node.Get<Canvas>() is { } own && own != canvas)
            || (node.Get<RectMask>() is { IsRunning: true } && !Covers(node, ray)))
        {
            return null;
        }

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (Search(canvas, node.GetChild(i), ray) is { } hit)
                return hit;
        }

        return node.Get<Graphic>() is { IsRunning: true, IsRaycastTarget: true } graphic && Covers(node, ray) ? graphic : null;
    }

    private static bool Covers(Transform node, Ray ray) =>
        node is UiRect rect && UiGeometry.Meet(rect, ray, out Vector2 local) && rect.Rect.Contains(local);

    /// <summary>The nearest control of that kind on or above a graphic, provided that it answers.</summary>
    private static T? ControlOf<T>(Graphic? graphic) where T : Control
    {
        for (Transform? node = graphic?.Transform; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { IsRunning: true } control)
                return control.IsAnswering ? control : null;
        }

        return null;
    }

    private void ReadPointer()
    {
        if (!_isEnabled)
        {
            LetGo();
            return;
        }

        if (Input.Wheel != 0)
            ControlOf<ScrollView>(GraphicAt(Input.Pointer))?.OnWheel(Input.Wheel);

        Sense();
        if (Input.PointerPressed)
            Press();
        else if (Input.PointerHeld)
            Drag();
        else if (LetGo() is { } pressed && PressableAt(Input.Pointer) == pressed)
            pressed.OnClick();
    }

    private void Sense()
    {
        Vector2 start = Input.PointerPressed ? Input.Pointer : _sensedPoint;
        _sensedPoint = Input.Pointer;
        if (!Input.PointerHeld || SensorCount == 0)
        {
            _sensed = null;
            return;
        }

        int strides = 1 + (int)(Vector2.Distance(start, Input.Pointer) / SensorStride);
        for (int i = 1; i <= strides; i++)
        {
            PointerSensor? before = _sensed;
            _sensed = ControlOf<PointerSensor>(GraphicAt(Maths.Lerp(start, Input.Pointer, i / (float)strides)));
            if (_sensed != before)
                _sensed?.OnEnter();
        }
    }

    private void Press()
    {
        _pressPoint = Input.Pointer;
        Graphic? hit = GraphicAt(_pressPoint);
        _pressed = ControlOf<Pressable>(hit);
        _pressed?.IsHeld = true;
        _dragged = ControlOf<ScrollView>(hit);
        _dragged?.OnPress();
    }

    private void Drag()
    {
        if (_dragged is not { IsRunning: true })
            return;

        if (!_isDragging && Vector2.Distance(Input.Pointer, _pressPoint) > DragThreshold)
        {
            _isDragging = true;
            _pressed?.IsHeld = false;
            _pressed = null;
            _dragged.OnDragBegin(Input.Pointer);
        }

        if (_isDragging)
            _dragged.OnDrag(Input.Pointer);
    }

    /// <summary>Ends the gesture, and returns the control that was still held.</summary>
    private Pressable? LetGo()
    {
        (Pressable? pressed, ScrollView? dragged) = (_pressed, _isDragging ? _dragged : null);
        (_pressed, _dragged, _isDragging) = (null, null, false);
        pressed?.IsHeld = false;
        if (dragged is { IsRunning: true })
            dragged.OnDragEnd();
        return pressed;
    }
}
