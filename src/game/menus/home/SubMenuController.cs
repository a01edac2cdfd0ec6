/// <summary>Switches between the home screen's sub-screens: it closes the current one and opens the next.</summary>
public sealed class SubMenuController : SingletonComponent<SubMenuController>
{
    private readonly Dictionary<eSubMenuKind, Func<Routine?>> _open_action = [];
    private readonly Dictionary<eSubMenuKind, Func<Routine?>> _close_action = [];
    private eSubMenuKind _current_menu = eSubMenuKind.Home;
    private Routine? _transition_co;

    public void RegisterOpenAction(eSubMenuKind kind, Func<Routine?> action) => _open_action.Add(kind, action);

    public void RegisterCloseAction(eSubMenuKind kind, Func<Routine?> action) => _close_action.Add(kind, action);

    /// <summary>Moves the camera and starts a switch, cancelling one that is still running.</summary>
    public void Transition(eSubMenuKind next)
    {
        if (_IsSkinList(next) && !_IsSkinList(_current_menu))
            MainCameraController.instance.SkinListCamera(is_reverse: false);
        else if (!_IsSkinList(next) && _current_menu != eSubMenuKind.Gallery)
            MainCameraController.instance.SkinListCamera(is_reverse: true);

        Co.End(ref _transition_co);
        _transition_co = Co.Run(_Transition(next));
    }

    private static bool _IsSkinList(eSubMenuKind kind) => kind is eSubMenuKind.Skin or eSubMenuKind.CharaSkin;

    private Routine _Transition(eSubMenuKind next)
    {
        yield return Co.RunWithWait(_close_action[_current_menu]());
        _current_menu = next;
        yield return _open_action[next]();
    }
}
