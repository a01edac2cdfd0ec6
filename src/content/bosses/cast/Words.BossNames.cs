/*
 * Holds the bosses' names as shared Word values, which a boss's look takes by field, as
 * Words.Yeti, instead of spelling out the text. The numbers run from 720 to 733 without a gap or a
 * repeat, in the order of BossCast.Cast: Yeti, at index 12 there, has 732.
 */
namespace Hairsplit.Content;

/// <summary>The bosses' names.</summary>
public static partial class Words
{
    public static readonly Word Boar = new(720, "BARON TUSK");
    public static readonly Word BlackKnight = new(721, "SIR GRIMHORN");
    public static readonly Word Tengu = new(722, "RED TENGU");
    public static readonly Word Shogun = new(723, "MOON SHOGUN");
    public static readonly Word Crab = new(724, "KING PINCH");
    public static readonly Word Kraken = new(725, "ADMIRAL INK");
    public static readonly Word Gorilla = new(726, "BIG BASS");
    public static readonly Word Mech = new(727, "GRIDLOCK");
    public static readonly Word Bull = new(728, "DON STAMPEDE");
    public static readonly Word Marshal = new(729, "MARSHAL BONES");
    public static readonly Word Burger = new(730, "DOUBLE DECKER");
    public static readonly Word HeadChef = new(731, "CHEF INFERNO");
    public static readonly Word Yeti = new(732, "OLD AVALANCHE");
    public static readonly Word FrostQueen = new(733, "QUEEN SLEET");
}
