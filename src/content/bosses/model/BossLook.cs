namespace Hairsplit.Content;

/// <summary>One boss of the cast. All of it is closed convex solids, since all but the gun gets cut.</summary>
/// <param name="Name">What its gauge and its cut-in call it.</param>
/// <param name="Figure">Its body, at the standard figure's size and with empty hands.</param>
/// <param name="Gun">What fires its first shot, modelled as <see cref="Guns"/> are.</param>
/// <param name="Arms">Its weapons for every kind of duel.</param>
/// <param name="Inside">The colour of its cut faces.</param>
internal sealed record BossLook(Word Name, Figure Figure, Shape Gun, BossArms Arms, Hue Inside);
