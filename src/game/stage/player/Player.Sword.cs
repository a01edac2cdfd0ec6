// The drawing and sheathing of the sword, during which strokes are ignored.
public partial class Player
{
    public enum eState
    {
        None = -1,
        DrawnSword,
        StorageSword,
    }

    private const float SheathedSeconds = 0.1f;

    internal SwordAnimation _sword_anim = null!;
    internal ParticleEmitter _put_sword_effect = null!;

    private Tween[] _tweens = null!;
    private eState _state = eState.None;

    public Routine DrawnSwordReaction(bool is_show_slash_text)
    {
        if (DebugMenuInGame.IsSkip)
            yield break;

        // Any state but None makes _UpdateMouseEvent drop strokes. It is set here and not in the
        // overload below, so animating another sword through that one leaves the input alone.
        _state = eState.DrawnSword;
        yield return DrawnSwordReaction(_sword_anim, is_show_slash_text);
        _state = eState.None;
    }

    public Routine DrawnSwordReaction(SwordAnimation sword_anime, bool is_show_slash_text)
    {
        sword_anime.Owner.SetActive(true);
        // The entry tween has to finish before the drawing animation and its sound begin.
        yield return TweenUtility.PlayWhileEnd(_tweens, "InSword", false);

        sword_anime.SetState((int)SwordAnimation.eState.DrawnSword);
        SoundManager.PlaySE(GameConstant.eSE.DrawnSword, is_single: true);
        yield return _WaitFor(sword_anime, SwordAnimation.eState.DrawnSword);

        // The sword stays visible until the text has finished; without a HUD the text is skipped
        // and the sword is hidden at once.
        if (is_show_slash_text && ResourcePack.instance.Rent<Menu_InGame>("Canvas_InGame") is { } hud)
            yield return hud.ProdBossSlash();
        sword_anime.Owner.SetActive(false);
    }

    public Routine StorageSwordReaction()
    {
        _state = eState.StorageSword;
        _sword_anim.Owner.SetActive(true);
        _sword_anim.Play((int)SwordAnimation.eState.PutSword);
        _sword_anim.SetState((int)SwordAnimation.eState.PutSword);
        _put_sword_effect.Play(ParticleEmitter.NoPause, is_destroy: false);
        SoundManager.PlaySE(GameConstant.eSE.StorageSword, is_single: true);
        yield return _WaitFor(_sword_anim, SwordAnimation.eState.PutSword);

        SoundManager.PlaySE(GameConstant.eSE.StorageSwordEnd, is_single: true);
        MainCameraController.instance.Shake(magnitude: Rng.Range(0.05f, 0.1f), duration: Rng.Range(0.05f, 0.15f));
        // The sword stays in view, and strokes stay blocked, for this moment after the closing
        // sound and shake.
        yield return Wait.Seconds(SheathedSeconds);

        _sword_anim.Owner.SetActive(false);
        _state = eState.None;
    }

    private static Routine _WaitFor(SwordAnimation sword, SwordAnimation.eState state)
    {
        // Yields before the first test, which gives a state set in this frame time to begin;
        // testing at once could end the wait too early. A sword that is deactivated meanwhile also
        // ends it, so the caller is not left waiting.
        do
            yield return null;
        while (sword.Owner.IsActive && sword.IsPlaying((int)state));
    }
}
