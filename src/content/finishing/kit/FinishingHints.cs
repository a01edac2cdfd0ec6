/*
 * Builds a hint card for each finishing game: a headline over a small drawing in which a hand
 * traces the stroke to make. The public methods differ only in their words, height and path; Hint
 * turns the path into bars, dots and a looping clip, and returns the overlay hidden.
 */
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The line of text and the moving hand that show how each finishing game is played.</summary>
internal static class FinishingHints
{
    private const float LegSeconds = 0.55f;
    private const float DotSize = 46;
    private const float AboveTheStack = 1600;
    private const float OverTheGround = 290;

    public static SceneObject Steer() => Hint(Words.SteerThroughGold, AboveTheStack, new(-190, 0), new(190, 0));

    public static SceneObject Swipe() => Hint(Words.CutEveryStalk, OverTheGround, new(-190, -14), new(190, 14));

    public static SceneObject Connect() => Hint(Words.JoinTheTargets, OverTheGround, new(-190, -14), new(0, 18), new(190, -14));

    private static SceneObject Hint(Word words, float height, params Vector2[] path)
    {
        SceneObject demo = Area("Demo", 0, 0);
        // Each leg gets a bar centred between its ends: from (0, 18) to (190, -14) it is about 193
        // long, tilted by about -9.6 degrees.
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 leg = path[i] - path[i - 1], middle = (path[i] + path[i - 1]) / 2;
            demo.Add(Patch(Palette.Prose, leg.Length(), 14, 7).At(middle.X, middle.Y)
                .Tilted(MathF.Atan2(leg.Y, leg.X) * Maths.RadiansToDegrees));
        }

        demo.Add(path.Select(point => Picture(Plates.RoundButton(Palette.Coin), DotSize, DotSize).At(point.X, point.Y)));
        demo.Add(Icon(Icons.Hand, 150).Pivoted(Icons.Fingertip).Named("Hand"));
        (float, float, float, float)[] keys =
            [.. path.Append(path[0]).Select((point, i) => (i * LegSeconds, point.X, point.Y, 0f))];
        // The first point is repeated as the last key, so the loop closes without a jump: two
        // points give keys at 0, 0.55 and 1.1 s. The clip finds the hand by its name, "Hand".
        demo.Add(new ClipPlayer(new MotionClip("Trace", loops: true).Move("Hand", [.. keys])) { PlaysOnEnable = true });

        SceneObject card = Panel(800, 240, Headline(words, 60, width: 720).Top(68), demo.At(0, -34)).Named("Card");
        return Overlay("Canvas_FinishHint", card.Bottom(height).PopIn(), Tweens.PlayOnEnable("in")).Hidden();
    }
}
