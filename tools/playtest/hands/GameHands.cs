namespace Hairsplit.Playtest;

/// <summary>Takes the whole game from its launch through its screens, by the pointer alone.</summary>
internal static class GameHands
{
    /// <summary>The seconds between two presses while screens are being dismissed.</summary>
    private const float PressInterval = 0.25f;

    private const int SettlingLooks = 12;

    /// <summary>The title is up, and takes input.</summary>
    public static bool IsAtTitle =>
        ResourcePack.instance.IsAlive() && Menus.Title is { isOpenWithoutClosing: true } title && !title.IsBlockInput()
        && !Menus.LoginBonus.isOpen;

    /// <summary>The buttons that a tap on their middle would press now.</summary>
    public static IEnumerable<Button> ReachableButtons => Scene.FindAll<Button>().Where(IsReachable);

    /// <summary>The lowest button within reach that leads to no video, which on each screen is the plain way on.</summary>
    public static Button? PlainWayOn =>
        ReachableButtons.Where(button => !LeadsToVideo(button)).MinBy(button => button.Transform.ScreenCenter.Y);

    public static bool IsReachable(Button button) => UiEvents.ButtonAt(button.Transform.ScreenCenter) == button;

    public static bool Shows(Button button, Sprite icon) => button.GetAllInChildren<Image>().Any(image => image.Sprite == icon);

    /// <summary>The title's button to a sub-screen.</summary>
    public static Button DoorTo(eSubMenuKind kind) => Menus.Title.GetChildComponent<Button>($"Collection/{kind}")!;

    public static bool LeadsToVideo(Button button) => Shows(button, Icons.Video);

    public static Button ButtonNamed(this Component screen, string name) =>
        screen.FindChildSceneObject(name, include_inactive: true)!.Require<Button>();

    extension(HeadlessHost host)
    {
        /// <summary>Launches the game, and steps until its record is loaded and no screen has seen it yet.</summary>
        /// <param name="prepare">Changes the record at that moment.</param>
        public void Launch(Action<SystemSaveData>? prepare = null)
        {
            GameContent.Start();
            host.StepUntil(() => FadeManager.instance.IsFade());
            prepare?.Invoke(Save);
        }

        /// <summary>Launches the game as if today's gift had just been claimed, and goes on to the title.</summary>
        public void BootToTitle(Action<SystemSaveData>? prepare = null)
        {
            host.Launch(save =>
            {
                save.end_game_time = Clock.Now.Ticks;
                prepare?.Invoke(save);
            });
            host.ReturnToTitle();
        }

        /// <summary>Takes the plain way out of every screen, never a video, until the title takes input.</summary>
        public void ReturnToTitle() => host.DismissUntil(() => IsAtTitle);

        /// <summary>Keeps pressing <see cref="PlainWayOn"/>.</summary>
        public void DismissUntil(Func<bool> condition, float seconds = 60)
        {
            float next = Clock.UnscaledTime;
            host.StepUntil(() =>
            {
                if (condition())
                    return true;
                if (Clock.UnscaledTime < next)
                    return false;

                next = Clock.UnscaledTime + PressInterval;
                if (PlainWayOn is { } exit)
                    host.Tap(exit.Transform.ScreenCenter);
                return false;
            }, seconds, "the screens to be dismissed");
        }

        /// <summary>Waits until a tap would reach the control, and taps it.</summary>
        public void Press(Pressable control)
        {
            bool IsReachable() => control.Owner.IsActive && UiEvents.PressableAt(control.Transform.ScreenCenter) == control;
            host.StepUntil(IsReachable, seconds: 10, $"{control}");

            // One that is still flying in would be gone from under the pointer before the release.
            Vector2 seenAt = default;
            for (int look = 0; look < SettlingLooks && Vector2.Distance(seenAt, control.Transform.ScreenCenter) > 1; look++)
            {
                seenAt = control.Transform.ScreenCenter;
                host.Step(2);
            }

            host.Tap(control.Transform.ScreenCenter);
        }

        public void Press(SceneObject button) => host.Press(button.Require<Button>());

        /// <summary>Presses the title's button to a sub-screen.</summary>
        public void OpenSubMenu(eSubMenuKind kind) => host.Press(DoorTo(kind));

        /// <summary>Taps the middle of the title, and answers the stage that this has started.</summary>
        public StageBase StartRun()
        {
            host.Tap(Screen.Size / 2);
            return Menus.InGame is { IsPlaying: true, _stage: { } stage }
                ? stage
                : throw new InvalidOperationException("No run has started.");
        }
    }
}
