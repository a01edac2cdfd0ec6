/*
 * Describes the playable creatures, one method for each, as a new Figure made of a physique,
 * colours and groups of simple shapes. Forward is +z and up is +y, and a piece is placed from the
 * middle of the part that it belongs to, so the same height means different things in Head and in
 * Chest. Hues that recur are locals, to be changed in one place. Many pieces are fitted to a
 * neighbour by number alone, so resizing one usually means moving the other. The panda builds its
 * bamboo with Stalk, and the toadstool has a local function for its spots.
 */
using static Hairsplit.Content.Clothes;
using static Hairsplit.Content.Faces;
using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;
using static Hairsplit.Content.Tones;

namespace Hairsplit.Content;

internal static partial class Heroes
{
    /// <summary>A screen for a face, and a wind-up key in its back.</summary>
    private static Figure Robot()
    {
        // The shell colours the skull, chest, forearms, shins and shoes; the light is kept for the
        // eyes and the mouth, which glow against the dark screen.
        Hue shell = 0x39C9D9, screen = 0x232A52, light = 0x8CFFB0;
        // The face is stacked in thin layers. The skull is 0.6 deep and ends at z 0.3; the screen,
        // 0.1 deep at 0.265, comes out to 0.315; the mouth reaches 0.322 and the eyes 0.33. Moving
        // a layer back by a few hundredths would bury it. The key's shaft runs from z -0.18 to
        // -0.38, and the chest ends at -0.21, so the shaft is rooted inside the back.
        return new()
        {
            Physique = Physique.Standard with { Girth = 1.1f, Brawn = 1.15f },
            Shirt = Slate,
            Sleeves = Iron,
            Forearms = shell,
            Cuffs = Orange,
            Gloves = Steel,
            Trousers = Iron,
            Shoes = shell,
            Soles = Slate,
            Skull = Pillow(0.76f, 0.58f, 0.6f, 0.09f).Paint(shell)
                + Pillow(0.6f, 0.41f, 0.1f, 0.045f).At(0, -0.01f, 0.265f).Paint(screen),
            Eyes = Box(0.09f, 0.15f, 0.05f, 0.022f).At(0.14f, 0.03f, 0.305f).BothSides().Paint(light).Glow(),
            Head = Group(
                Group(Box(0.12f, 0.028f, 0.02f).At(0, -0.135f, 0), Box(0.034f, 0.03f, 0.022f).At(0.075f, -0.11f, 0).BothSides())
                    .At(0, 0, 0.312f).Paint(light).Glow(),
                Box(0.06f, 0.025f, 0.02f).At(0.22f, -0.09f, 0.31f).BothSides().Paint(Pink).Glow(),
                Group(Cylinder(0.13f, 0.08f, 10, 0.02f).Paint(Orange), Cone(0.06f, 0.12f, 6, 0.03f).At(0, 0.08f, 0).Paint(Steel))
                    .Turned(0, 0, -90).At(0.41f, 0, 0).BothSides(),
                Cone(0.09f, 0.06f, 8, 0.05f).At(0, 0.31f, 0).Paint(Iron),
                Rod(new(0, 0.3f, 0), new(0.04f, 0.52f, 0), 0.018f, sides: 5).Paint(Iron),
                Ball(0.075f, 8).At(0.045f, 0.56f, 0).Paint(Red).Glow(0.6f)),
            Chest = Group(
                Pillow(0.46f, 0.33f, 0.42f, 0.05f).At(0, 0.29f, 0).Paint(shell),
                Puck(0.1f, 0.04f, 10).Turned(90, 0, 0).At(0, 0.28f, 0.21f).Paint(Steel),
                Lens(0.07f, 0.07f, 0.03f).At(0, 0.28f, 0.23f).Paint(Gold).Glow(),
                Group(Rod(new(0, 0, 0.2f), Vector3.Zero, 0.03f),
                    Ellipsoid(0.11f, 0.025f, 0.09f, 8).At(0.1f, 0, -0.05f).BothSides())
                    .Turned(0, 0, 50).At(0, 0.28f, -0.38f).Paint(Gold)),
            Hips = Belt(Orange),
            Shoulder = Ball(0.1f, 8).At(0.02f, 0, 0).Paint(Orange),
            Shin = Taper(0.19f, 0.2f, 0.15f, 0.16f, 0.16f, 0.025f).At(0, -0.1f, 0).Paint(shell),
        };
    }

    /// <summary>
    /// Stands on the origin, since the cane is raised by half its height, so a caller can tilt it
    /// about its foot. The panda does so with heights 0.85, 0.95 and 1.05 at 36, -24 and 16
    /// degrees, and then moves all three into the basket. Joints and leaves are measured from the
    /// top and look the same on any cane. The lowest joint lies 0.3 + 0.22 = 0.52 below the top, so
    /// a cane should be taller than that.
    /// </summary>
    private static Shape Stalk(float height) => Group(
        Cylinder(0.028f, height, 6).At(0, height / 2, 0).Paint(0x8FDB4A),
        Cylinder(0.036f, 0.03f, 6).Row(3, 0, 0.22f, 0).At(0, height - 0.3f, 0).Paint(0x3F9A3C),
        Fan(3, -60, 60, Drop(Vector3.Zero, new(0, 0.22f, 0), 0.04f, 0.012f)).At(0, height - 0.04f, 0).Paint(Green));

    /// <summary>It chews a sprig, and carries a basket of bamboo.</summary>
    private static Figure Panda() => new()
    {
        Physique = Physique.Stout with { Girth = 1.5f, Brawn = 1.3f },
        Skin = Soot,
        Shirt = Snow,
        Sleeves = Soot,
        Cuffs = Gold,
        Trousers = 0x22A89A,
        Shins = Soot,
        Shoes = Soot,
        Skull = Rosy(Snow),
        Eyes = Eyes(0x58B82E).Scaled(0.92f, 0.8f, 1).At(0, -0.004f, 0.016f),
        Head = Group(
            Pair(side => Lens(0.1f, 0.128f, 0.022f).Turned(0, 0, 28 * side).At(0.01f * side, -0.008f, -0.003f)).Paint(Soot),
            Muzzle(Snow, Ink),
            Ellipsoid(0.115f, 0.115f, 0.06f, 10).At(0.28f, 0.27f, 0).BothSides().Paint(Soot),
            Rod(new(0.03f, -0.17f, 0.3f), new(0.3f, -0.14f, 0.34f), 0.012f, sides: 4).Paint(Green),
            Fan(3, -125, -45, Drop(Vector3.Zero, new(0, 0.16f, 0), 0.028f, 0.01f)).At(0.28f, -0.14f, 0.34f).Paint(Green)),
        Chest = Group(
            Hoop(Soot, 0.395f, 0.09f), Collar(Soot, 0.2f), Strap(Red),
            Cone(0.15f, 0.36f, 10, 0.21f).Stripes(10, Straw, Wood).At(0, 0.27f, -0.3f),
            Many(3, i => Stalk(0.85f + 0.1f * i).Turned(0, 0, i == 1 ? -24 : 36 - 10 * i)).At(0, 0.2f, -0.34f)),
        Hips = Sash(Red) + Ball(0.06f, 6).At(0, 0, -0.21f).Paint(Snow),
    };

    /// <summary>A child who looks out between the jaws of a costume.</summary>
    private static Figure Dinosaur()
    {
        // The hide covers the body, hood, upper jaw, brow bumps and tail, so the costume reads as
        // one piece round the child's face.
        Hue hide = 0x5CCF4A, belly = 0xFFEE9C;
        // The six teeth are set at z 0.27, turned by 25 * (i - 2.5), from -62.5 to 62.5 degrees,
        // and only then pushed 0.13 forward, which lays them in an arc under the jaw. The spikes
        // of the crest go back over the hood at -4, -38, -72 and -106 degrees, each 0.02 shorter.
        // Those of the tail are placed by a formula of their own, x -0.28, -0.405 and -0.53, that
        // follows the curve only by eye: bend the tail and they must be set again.
        return new()
        {
            Physique = Physique.Small with { Girth = 1.15f, Brawn = 1.1f },
            Shirt = hide,
            Trousers = hide,
            Gloves = hide,
            Shoes = hide,
            Eyes = Eyes(0xB06A2B),
            Head = Group(
                Brows(Leather, -10), Grin(1.1f), Hats.Hood(hide, hide.Darker(0.15f)),
                Ellipsoid(0.32f, 0.14f, 0.33f).Turned(-12, 0, 0).At(0, 0.3f, 0.17f).Paint(hide),
                Many(6, i => Cone(0.04f, 0.1f, 6).Turned(180, 0, 0).At(0, 0.2f, 0.27f).Turned(0, 25 * (i - 2.5f), 0)
                    .At(0, 0, 0.13f)).Paint(Snow),
                Group(
                    Ball(0.1f, 8).Paint(hide), Lens(0.07f, 0.07f, 0.04f).At(0, 0.01f, 0.07f).Paint(Snow),
                    Lens(0.035f, 0.04f, 0.02f).At(0, 0.01f, 0.1f).Paint(Ink))
                    .At(0.2f, 0.43f, 0.14f).BothSides(),
                Ball(0.022f, 4).At(0.08f, 0.41f, 0.44f).BothSides().Paint(Ink),
                Many(4, i => Drop(new(0, 0.3f, 0), new(0, 0.66f - 0.02f * i, 0), 0.07f, 0.12f).Turned(-4 - 34 * i, 0, 0))
                    .Paint(Orange)),
            Chest = Bib(belly),
            Hips = Group(
                Strand(0.17f, 0.01f, 8, Bend(new(0, 0.04f, -0.05f), new(-0.3f, -0.3f, -0.45f), new(-0.72f, 0.08f, -0.4f), 5))
                    .Paint(hide),
                Many(3, i => Cone(0.06f - 0.008f * i, 0.15f, 6)
                    .At(-0.28f - 0.125f * i, 0.07f + 0.01f * i * i, -0.33f - 0.04f * i)).Paint(Orange)),
            Foot = Drop(Vector3.Zero, new(0, -0.02f, 0.1f), 0.028f).Row(3, 0.052f, 0, 0).At(0, -0.06f, 0.14f).Paint(Snow),
        };
    }

    /// <summary>A shrine maiden with tall ears and five tails.</summary>
    private static Figure FoxSpirit()
    {
        // Used with the white for the whole costume, and again for the whisker marks and the hem
        // of the sleeves.
        Hue fur = 0xFF9A3D, vermilion = 0xF0384A;
        // One tail, as pairs of radius and height. The radius is 0 at both ends, so the shape is
        // closed. The white tip starts at 0.56, which is also a corner of the outline, and its
        // upper limit of 1 merely lies beyond the end at 0.88.
        Shape tail = Lathe(8, (0, 0), (0.09f, 0.16f), (0.155f, 0.42f), (0.15f, 0.56f), (0.095f, 0.72f), (0, 0.88f)).Paint(fur)
            .Band(0.56f, 1, Snow);
        // The tail is tilted back by 26 degrees before the fan repeats it five times between -96
        // and 96, so each copy leans alike; the fan as a whole is then widened and moved behind
        // the hips. The sleeve flares downwards, from a radius of 0.066 at the arm to 0.135 at the
        // hem.
        return new()
        {
            Physique = Physique.Slim,
            Shirt = Snow,
            Trousers = vermilion,
            Shins = Snow,
            Shoes = Snow,
            Soles = vermilion,
            Eyes = Lashes(0xB04FE8),
            Head = Group(
                Smile(0.05f), Hats.Ears(fur, Snow, 0.68f), Hair.Dye(fur, Hair.Cap, Hair.Bob(), Hair.Fringe(5, 0, 0.09f)),
                Group(Line(0.008f, (0.2f, -0.125f), (0.26f, -0.11f)), Line(0.008f, (0.19f, -0.16f), (0.245f, -0.155f)))
                    .BothSides().Paint(vermilion),
                Group(Lens(0.035f, 0.045f, 0.02f).At(0, 0.05f, 0).Fanned(5).Paint(0xFFD1E3),
                    Ball(0.028f, 6).At(0, 0, 0.015f).Paint(Gold))
                    .Turned(-15, -35, 0).At(-0.29f, 0.22f, 0.27f)),
            Chest = Lapels(vermilion, Snow),
            Hips = Group(
                Skirt(vermilion, Gold, 0.36f, 0.34f), Belt(Violet, 0.12f), Ball(0.05f, 8).At(0, 0.08f, 0.23f).Paint(Gold),
                Fan(5, -96, 96, tail.Turned(-26, 0, 0)).Scaled(1.1f, 1, 1).At(0, 0.08f, -0.17f)),
            Forearm = Lathe(8, (0.135f, -0.14f), (0.122f, -0.11f), (0.066f, 0.01f)).Paint(Snow).Band(-1, -0.115f, vermilion),
        };
    }

    /// <summary>Crested, in a bobble hat and a striped scarf.</summary>
    private static Figure Penguin()
    {
        // The wool is used for the collar and for the hanging end of the scarf, which are separate
        // shapes and have to match.
        Hue feathers = 0x34478F, wool = 0x3DDC84;
        // The scarf's end is a row of three boxes, 0.07 high and 0.068 apart, so they overlap
        // slightly and leave no gap. The row is centred on the origin, and a face whose middle is
        // within 0.035 of it is painted white: that picks out the middle box. The painting
        // therefore has to come before the turn and the move, which would change those heights.
        // The upper beak reaches z 0.49 and the lower one 0.41, so it overhangs.
        return new()
        {
            Physique = new Physique(Girth: 1.45f, Trunk: 1.2f, Legs: 0.45f, Brawn: 1.1f),
            Skin = feathers,
            Shirt = feathers,
            Trousers = feathers,
            Shins = Orange,
            Shoes = Orange,
            Skull = Rosy(Snow),
            Eyes = Beads(1.1f),
            Head = Group(
                Hats.Hood(feathers, feathers).Scaled(0.93f, 0.92f, 0.97f),
                Drop(new(0, 0.33f, 0.1f), new(0, 0.04f, 0.345f), 0.16f, 0.06f).Paint(feathers),
                Drop(new(0, -0.1f, 0.27f), new(0, -0.11f, 0.49f), 0.09f, 0.05f, Vector3.Up).Paint(Orange),
                Drop(new(0, -0.14f, 0.26f), new(0, -0.18f, 0.41f), 0.07f, 0.035f, Vector3.Up).Paint(0xE8642B),
                Fan(3, -72, -32, Drop(Vector3.Zero, new(0, 0.36f, -0.04f), 0.035f, 0.02f)).At(0.17f, 0.11f, 0.28f).BothSides()
                    .Paint(Gold),
                Hats.Wear(Group(Hats.Bowl(Red, Snow).Scaled(0.75f), Ball(0.085f, 8).At(0, 0.27f, 0).Paint(Snow)).At(0, 0.12f, 0),
                    8)),
            Chest = Group(
                Ellipsoid(0.185f, 0.23f, 0.12f).At(0, 0.19f, 0.105f).Paint(Snow), Collar(wool, 0.225f).Stripes(12, wool, Snow),
                Box(0.08f, 0.07f, 0.03f).Row(3, 0, 0.068f, -0.012f)
                    .PaintFaces((face, _) => MathF.Abs(face.Center.Y) < 0.035f ? Snow : wool)
                    .Turned(0, -25, 0).At(-0.1f, 0.33f, 0.205f)),
            Hips = Drop(new(0, 0.05f, -0.12f), new(0, -0.06f, -0.38f), 0.1f, 0.05f, Vector3.Up).Paint(feathers),
            Foot = Ellipsoid(0.05f, 0.04f, 0.09f, 6).Row(3, 0.06f, 0, 0).At(0, -0.06f, 0.14f).Paint(Orange),
        };
    }

    /// <summary>A winged sprite in leaves, under a spotted cap.</summary>
    private static Figure Toadstool()
    {
        // The half sizes of the cap. Both the dome and its spots are scaled by it, so the spots
        // stay on the surface when it changes.
        var cap = new Vector3(0.62f, 0.42f, 0.58f);
        // Makes a spot on the cap from two angles in degrees, round it and up from its rim, and a
        // radius.
        Shape Dot(float around, float up, float size)
        {
            // A direction of length 1. The angle up is negated because a positive turn about x
            // tips forward down; with both angles 0 it points straight ahead.
            Vector3 direction = Quaternion.Euler(-up, around, 0) * Vector3.Forward;
            // Multiplying by the half sizes takes the point from a ball to the cap, while the
            // outward normal there needs the division: on a flattened dome the two differ, and a
            // spot turned along the direction itself would stick out at one edge. The factor 0.975
            // sinks it a little; straight ahead it sits at 0.58 * 0.975 = 0.5655.
            return Lens(size, size, 0.03f).Turned(Quaternion.Look(direction / cap)).At(direction * cap * 0.975f);
        }

        // Seven spots near the rim, 51.4 degrees apart, make up almost exactly a full turn, and
        // four larger ones sit higher up at steps of 90. Their offsets, 12 and -16, keep the two
        // rows from lining up. Spots, gills and dome share a group, so the tilt of the hat moves
        // them together. Two wings are fanned on one side and mirrored, which makes four.
        return new()
        {
            Physique = Physique.Small,
            Skin = 0xFFEBCF,
            Shirt = 0x7BD957,
            Sleeves = 0xFFEBCF,
            Trousers = Linen,
            Shoes = Leather,
            Eyes = Lashes(0x58B82E),
            Head = Group(
                Smile(), Hair.Dye(0xB97BF0, Hair.Bob(), Hair.Fringe(4, -0.03f, 0.1f)),
                Hats.Wear(Group(
                    Dome(1, 18).Scaled(cap.X, cap.Y, cap.Z).Gradient(0xE02848, 0xFF6A4A),
                    Puck(0.6f, 0.09f, 18).Scaled(1, 1, 0.94f).Stripes(18, Linen, 0xF0D9B5),
                    Many(7, i => Dot(51.4f * i + 12, 19, i % 2 == 0 ? 0.09f : 0.065f)).Paint(Snow),
                    Many(4, i => Dot(90 * i - 16, 52, 0.11f)).Paint(Snow)).At(0, 0.06f, 0), 14, 7)),
            Chest = Drop(new(0, 0.49f, 0.08f), new(0, 0.33f, 0.27f), 0.075f, 0.025f).Ring(8).Paint(Snow),
            Hips = Drop(new(0, 0.16f, 0.15f), new(0, -0.16f, 0.37f), 0.11f, 0.03f, 0x7BD957, 0x2EA84F).Ring(8)
                + Belt(Leather, 0.045f).At(0, 0.03f, 0),
            Cape = Fan(2, -118, -72, Ellipsoid(0.11f, 0.27f, 0.015f, 8).At(0, 0.3f, 0)).Turned(0, 20, 0).At(0, 0.28f, -0.2f)
                .BothSides()
                .Paint(0xBFF4FF).Glow(0.6f),
        };
    }
}
