/// <summary>A normal or bonus stage.</summary>
public class Stage : StageBase
{
    public override Routine Run(bool is_first_level)
    {
        _LookThroughPlayer();
        if (is_first_level)
            yield return _player!.DrawnSwordReaction(is_show_slash_text: false);

        // The player and the route run beside this routine, while `_PlayToEnd` steps the waves
        // each frame.
        _StartPlayer();
        yield return _PlayToEnd();
    }
}
