/// <summary>A splash screen: one of its logos, for a few seconds between two fades.</summary>
public sealed class Menu_Logo : MenuBase
{
    internal SceneObject[] _logo_objects = [];
    internal float _wait_time = 3;

    /// <summary>Ends with the screen closed and the picture covered. Holding anything down cuts the wait short.</summary>
    public override Routine Open()
    {
        yield return base.Open();
        if (FadeManager.instance.IsFade())
            yield return FadeManager.instance.FadeEnd();

        for (float left = _wait_time; left > 0 && !Input.AnythingHeld; left -= Clock.UnscaledDelta)
            yield return null;

        yield return FadeManager.instance.FadeStart();
        yield return Close();
    }

    public void _SetEnableLogo(int logo_index)
    {
        for (int i = 0; i < _logo_objects.Length; i++)
            _logo_objects[i].SetActive(i == logo_index);
    }
}
