/*
 * Walks through the gallery with the helpers of GalleryHands and snaps its pages and exhibits.
 * Full and Empty share Tour and differ in the save alone, while States plays one long visit in
 * which each purchase changes what later pictures show. Look, Unlock and Watch are its building
 * blocks: the first two focus on an exhibit and leave it again, so that the next step starts from
 * the page.
 */
using static Hairsplit.Playtest.GalleryHands;

namespace Hairsplit.Playtest;

/// <summary>The gallery: every page, and every state of an exhibit.</summary>
internal sealed class GalleryShots : ShotSet
{
    public void Full() => Tour("gallery-full", save => save.Own(Rows.SelectMany(row => row.array_skin_master_id)));

    public void Empty() => Tour("gallery-empty", null);

    public void States()
    {
        const int CrossBlades = 57, Cutlass = 43, Pirate = 25, Swordfish = 50;
        const int LuckyCat = 74, Baguette = 44, Chef = 28, Thunderbolt = 64;
        // These coins have to last for the whole visit, as the method never tops them up. Moving a
        // purchase can therefore change which later exhibits are within reach.
        this.BootToTitle(save => save.coin_num = 2100);
        this.OpenGallery(page: 2);
        Look(CrossBlades, "caged");
        this.Focus(Pirate);
        SnapAfter(0.6f, "gallery-state-for-coins");
        this.PressInGallery(Buttons._unlockCoinButton);
        SnapAfter(0.9f, "gallery-state-bought");
        Watch(Buttons._upgradeButton);
        SnapAfter(0.15f, "gallery-state-gilding");
        SnapAfter(2, "gallery-state-gold");
        this.LeaveExhibit();
        Unlock(Cutlass, Buttons._unlockCoinButton);
        Look(Swordfish, "for-video");
        Unlock(Swordfish, Buttons._unlockAdsButton);
        SnapAfter(4, "gallery-state-rattling");
        // The same exhibit that was pictured as caged at the start, visited again now that Pirate,
        // Cutlass and Swordfish have been unlocked.
        this.Focus(CrossBlades);
        SnapAfter(0.6f, "gallery-state-breakable");
        Watch(Buttons._unlockAdsButton);
        SnapAfter(0.25f, "gallery-state-breaking");
        SnapAfter(1, "gallery-state-freed");
        this.LeaveExhibit();
        StepSeconds(4);
        this.Press(ButtonOf(Buttons._nextButton));
        SnapAfter(0.17f, "gallery-state-turning");
        // The picture above is taken in mid-turn, so the page has to come to rest before an
        // exhibit is focused.
        StepUntil(() => IsAtRest);
        Look(LuckyCat, "caged-hero");
        Look(Chef, "too-dear");
        Look(Baguette, "weapon");
        this.TurnTo(4);
        Look(Thunderbolt, "elsewhere");
        this.PressInGallery(Buttons._homeButtonRoot);
        SnapAfter(0.8f, "gallery-state-home");
    }

    /// <summary>Every exhibit close up, with all of them out of their cages: whatever else is in the picture must be whole.</summary>
    public void CloseUps()
    {
        this.BootToTitle(save => save.Own(Rows.SelectMany(row => row.array_skin_master_id)));
        this.OpenGallery();
        for (int page = 1; page <= Rows.Length; page++)
        {
            this.TurnTo(page);
            StepSeconds(0.4f);
            // Pages count from 1 and Rows from 0, so page 1 shows Rows[0].
            foreach (int skin in Rows[page - 1].array_skin_master_id)
            {
                this.Focus(skin);
                SnapAfter(0.6f, $"gallery-closeup-{page:00}-{skin}");
                this.LeaveExhibit();
            }
        }
    }

    private void Tour(string name, Action<SystemSaveData>? prepare)
    {
        this.BootToTitle(prepare);
        this.OpenGallery();
        for (int page = 1; page <= Rows.Length; page++)
        {
            this.TurnTo(page);
            StepSeconds(0.4f);
            Snap($"{name}-{page:00}");
        }
    }

    private void Look(int skin, string state)
    {
        this.Focus(skin);
        SnapAfter(0.6f, $"gallery-state-{state}");
        this.LeaveExhibit();
    }

    private void Unlock(int skin, Transform button)
    {
        this.Focus(skin);
        Watch(button);
        this.LeaveExhibit();
    }

    /// <summary>
    /// Lets the exhibit settle, presses the button and steps until no video is open. A button that
    /// opens no video, such as one for coins, passes through the same wait.
    /// </summary>
    private void Watch(Transform button)
    {
        StepSeconds(0.7f);
        this.PressInGallery(button);
        StepUntil(() => !Menus.Video.isOpen);
    }
}
