namespace Hairsplit.Engine;

/// <summary>Behaviour or data on a scene object. Override the steps that you need; templates get none of them.</summary>
public abstract class Component : SceneEntity
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isEnding;

    /// <summary>A disabled component gets its creation and destruction steps, and no others.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>The component is enabled and its object is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The component's place in each of the graph's step lists.</summary>
    internal StepSlots Slots;

    /// <summary>Runs once when a template has been built, never in play: fills in what its builder left unset.</summary>
    protected virtual void Reset() { }

    /// <summary>Runs the first time that the object is active in the hierarchy.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Runs once for each pass of the immediate-mode GUI.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if the creation step has.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The running component, or one of its ancestors, has been given another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A collider on this object and another have begun to touch, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs in each fixed step in which the two touch, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    /// <summary>Brings the callbacks in line with the enabled flag and the object's state.</summary>
    internal void Refresh()
    {
        if (!_isCreated && !_isEnding && Owner.IsActive)
        {
            _isCreated = true;
            Call(Callback.Create);
        }

        bool shouldRun = _enabled && !_isEnding && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        World.Current.Graph.SetRunning(this, shouldRun);
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void End()
    {
        if (_isEnding)
            return;

        _isEnding = true;
        Refresh();
        if (_isCreated)
            Call(Callback.Destroy);
    }

    internal void RunReset() => Reset();

    internal void CallTrigger(Collider other, bool isEntry)
    {
        try
        {
            if (isEntry)
                OnTriggerEnter(other);
            OnTriggerStay(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Gui: OnGui(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.ParentChanged: OnParentChanged(); break;
                case Callback.FocusGained or Callback.FocusLost: OnFocus(callback == Callback.FocusGained); break;
                case Callback.Paused or Callback.Resumed: OnPause(callback == Callback.Paused); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
