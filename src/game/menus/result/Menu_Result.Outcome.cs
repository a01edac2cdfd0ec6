// How the outcome is told: its logo, comment, picture and sound.
public sealed partial class Menu_Result
{
    private const float BossFanfareDelay = 0.6f;

    /// <summary>Shows the outcome's logo alone, reports the outcome, and returns the logo.</summary>
    public SceneObject? ShowTitleLogo(eStageType stage_type, bool is_win, int stage_id, int cut_num)
    {
        // All go dark first, so a stage type without a logo leaves none from an earlier result.
        Array.ForEach(_title_logos, each => each.SetActive(false));
        AnalyticsService.LogEvent("Stage", is_win ? "success" : "fail", $"Level_{stage_id}");

        SceneObject logo;
        if (stage_type == eStageType.Normal)
        {
            // The enum value is the index, so _title_logos must keep the order of eTitleLogo.
            logo = _title_logos[(int)(is_win ? eTitleLogo.Complete : eTitleLogo.Failed)];
            logo.GetChildComponent<Label>("LevelNum")!.SetNumber(stage_id);
        }
        else if (stage_type == eStageType.Bonus)
        {
            logo = _title_logos[(int)eTitleLogo.Bonus];
            logo.GetChildComponent<Label>("Root/Finish/Combo/Num")!.SetNumber(cut_num);
            logo.GetChildSceneObject("Root/Finish/Combo")!.SetActive(true);
        }
        else if (Menu_InGame.IsBossStageType(stage_type))
        {
            AnalyticsService.LogEvent("Stage", "finish", "all");
            if (!is_win)
                AnalyticsService.LogEvent("Ad", "impression", "Skip");
            logo = _title_logos[(int)(is_win ? eTitleLogo.Win : eTitleLogo.Lose)];
        }
        else
        {
            // Any other stage type has no logo; the success or failure has been logged by then.
            return null;
        }

        logo.SetActive(true);
        return logo;
    }

    /// <summary>Praises the share that was cut. With nothing to cut, nothing was missed.</summary>
    public Routine ShowBonusComment(int cut_num, int cut_max)
    {
        // Rounding down decides the edges: 81 of 200 is 40.5, becomes 40 and earns Nice, while 199
        // of 200 becomes 99 and stays Excellent. Awesome takes every piece.
        float percent = cut_max > 0 ? MathF.Floor((float)cut_num / cut_max * 100) : 100;
        eComment comment = percent switch
        {
            <= 40 => eComment.Nice,
            <= 60 => eComment.Grate,
            < 100 => eComment.Excellent,
            _ => eComment.Awesome,
        };
        _comment_object_root.SetActive(true);
        for (int i = 0; i < _comment_objects.Length; i++)
            _comment_objects[i].SetActive(i == (int)comment);
        yield return TweenUtility.PlayWhileEnd(TweenUtility.GetTweens(_comment_object_root), "comment");
    }

    /// <summary>
    /// _React starts this without waiting, so the logo plays while the delay runs.
    /// </summary>
    public Routine PlayFanfare(float delay)
    {
        yield return Wait.Seconds(delay);
        SoundManager.PlaySE(GameConstant.eSE.InGameClear, is_single: true);
    }

    /// <summary>
    /// Goes by _is_loss, not isWin. A bonus stage with isWin false still gets the fanfare, but Open
    /// has left the pictures' root switched off.
    /// </summary>
    private void _React(bool is_boss)
    {
        if (_is_loss)
        {
            SoundManager.PlaySE(GameConstant.eSE.GameOver, is_single: true);
            return;
        }

        Co.Run(PlayFanfare(is_boss ? BossFanfareDelay : 0));
        _emotion_images[Rng.Range(0, EMOTION_MAX)].SetActive(true);
    }

    /// <summary>
    /// A bonus logo plays its tweens in one go and then the comment, with the counts that Open
    /// stored in _data. Other logos play the "logo" group first and "combo" after it.
    /// </summary>
    private Routine _PlayLogo(Tween[] tweens, eStageType stage_type)
    {
        if (stage_type == eStageType.Bonus)
        {
            yield return TweenUtility.PlayWhileEnd(tweens);
            yield return ShowBonusComment(_data.cutNum, _data.cutMax);
        }
        else
        {
            yield return TweenUtility.PlayWhileEnd(tweens, "logo");
            yield return TweenUtility.PlayWhileEnd(TweenUtility.InGroup(tweens, "combo"));
        }
    }
}
