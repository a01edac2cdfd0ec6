namespace Hairsplit.Tests;

/// <summary>For tests that launch the whole game, with the phone's services recorded.</summary>
public abstract class FlowTest : EngineTest
{
    protected FlowTest() => Services = new RecordingPhone();

    protected RecordingPhone Services { get; }

    /// <summary>The record as the file holds it.</summary>
    protected SystemSaveData OnDisk => FieldJson.Read<SystemSaveData>(File.ReadAllText(Path.Combine(SaveFolder, "system.json")));

    /// <summary>
    /// Steps until the fade has covered the picture and cleared again, failing at any step that shows bare ink, or the card's
    /// logo beside another one.
    /// </summary>
    /// <param name="meanwhile">Looks at each step.</param>
    private protected void StepThroughCover(Action<LoadingCard>? meanwhile = null)
    {
        Fade fade = FadeManager.instance.GetFade<Fade>(FadeManager.eFadeType.Color)!;
        LoadingCard card = fade.Owner.GetInChildren<LoadingCard>(includeInactive: true)!;
        bool has_covered = false;
        StepUntil(() =>
        {
            float ink = fade._image!.Color.A;
            if (ink >= 0.5f)
                Assert.True(card is { _group.Alpha: 1 }, $"Bare ink at {ink:0.00} covers the switch.");
            Transform own = card.FindChildSceneObject("Logo")!.Transform;
            if (card._group.Alpha < 1 && Shown.Opacity(own.Require<Image>()) > 0)
            {
                foreach (Transform other in ShownLogos().Where(logo => !logo.IsWithin(card.Transform)))
                    Assert.True(Vector2.Distance(own.ScreenCenter, other.ScreenCenter) < 1, $"Two logos show at {ink:0.00} of the cover.");
            }

            meanwhile?.Invoke(card);
            has_covered |= ink >= 1;
            return has_covered && ink == 0;
        });
    }

    private static IEnumerable<Transform> ShownLogos() =>
        from image in Scene.FindAll<Image>()
        where image.Owner.Name.StartsWith("Logo") && Shown.Opacity(image) > 0
        select image.Transform;

    /// <summary>Boots to the title with the tutorials learnt and no finishing games.</summary>
    protected void Boot(Action<SystemSaveData>? prepare = null) => this.BootToTitle(save =>
    {
        Staging.KeepRunsPlain();
        prepare?.Invoke(save);
    });
}
