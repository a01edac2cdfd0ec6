namespace KVX;

/// <summary>
/// A screen: initialised once, opened with its tween groups "in" and "any", and closed with its group "out",
/// any of which it may lack. It is open exactly while its object is switched on.
/// </summary>
public class MenuBase : Component
{
    private const float NearClipMargin = 0.1f;

    internal string _camera_name = "";

    /// <summary>Put the canvas just behind the camera's near plane, in front of every model.</summary>
    internal bool _allocate_to_camera_nearclip = true;

    internal Canvas? _canvas;

    /// <summary>The tweens that were on switched-on objects when the screen was initialised.</summary>
    internal Tween[]? _tweens;

    internal BlockingGraphic? _input_mask;
    protected Routine? _opening;
    protected Routine? _closing;

    /// <summary>True while it is closing too.</summary>
    public bool isOpen => Owner.IsActiveSelf;

    public bool isOpenWithoutClosing => isOpen && !_closing.IsRun();

    public virtual Routine Initialize()
    {
        _canvas = Get<Canvas>();
        if (_canvas is not null && _camera_name != "" && CameraHolder.instance.GetCamera(_camera_name) is { } camera)
        {
            _canvas.Camera = camera;
            if (_allocate_to_camera_nearclip)
                _canvas.PlaneDistance = camera.Near + NearClipMargin;
        }

        _tweens = TweenUtility.GetTweens(Transform);
        TweenUtility.Pause(_tweens);
        yield break;
    }

    /// <summary>Does nothing on a screen that is open, or still closing.</summary>
    public virtual Routine Open()
    {
        if (isOpen || _opening.IsRun())
            yield break;

        Co.End(ref _closing);
        _Open();
        _opening = _PlayIfInitialized("in");
        TweenUtility.PlayForward(TweenUtility.InGroup(_tweens, "any"));
        yield return _opening;
    }

    /// <summary>Closing a screen that is still opening also stops whatever awaits its opening.</summary>
    public virtual Routine Close()
    {
        if (!isOpen || _closing.IsRun())
            yield break;

        Co.End(ref _opening);
        yield return _closing = _PlayIfInitialized("out");
        _Close();
    }

    /// <summary>Waits until the screen is closed, and starts opening it.</summary>
    public virtual Routine OpenSubMenu()
    {
        yield return WaitClose();
        Co.Run(Open());
    }

    /// <summary>Starts closing the screen, without waiting.</summary>
    public virtual Routine CloseSubMenu()
    {
        Co.Run(Close());
        yield break;
    }

    public Routine WaitClose()
    {
        while (isOpen)
            yield return null;
    }

    public void _Open() => Owner.SetActive(true);

    public void _Close() => Owner.SetActive(false);

    /// <summary>While input is blocked, neither the screen nor anything behind it gets a touch.</summary>
    public void SetBlockInput(bool is_block) =>
        (_input_mask ?? throw new InvalidOperationException($"{this} has no input mask.")).IsRaycastTarget = is_block;

    public bool IsBlockInput() => _input_mask is { IsRaycastTarget: true };

    public void OnEventSubMenuTransition(int next) => SubMenuController.instance.Transition((eSubMenuKind)next);

    protected override void Reset()
    {
        if (_camera_name == "")
            _camera_name = CameraHolder.UICamera;
        _input_mask ??= this.GetChildComponent<BlockingGraphic>("Mask");
    }

    private Routine? _PlayIfInitialized(string group) =>
        _tweens is null ? null : TweenUtility.PlayWhileEnd(TweenUtility.InGroup(_tweens, group));
}
