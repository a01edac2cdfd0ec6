/*
 * Turns scene builders into named pools, with the names derived from array positions. A builder
 * runs only when its pool calls the maker, so listing the pools builds no scenery.
 */
namespace Hairsplit.Content;

/// <summary>The scenery that stages rent: three sets for each world, and two for bonus stages.</summary>
public static class Worlds
{
    /// <summary>
    /// Row and column form the name: Japan.LilyPond is MapObject01_02. Reordering entries therefore
    /// gives existing names different scenery.
    /// </summary>
    private static readonly Func<Scenery>[][] Sets =
    [
        [Meadow.Orchard, Meadow.Farm, Meadow.CastleRoad],
        [Japan.ShrinePath, Japan.LanternStreet, Japan.LilyPond],
        [Beach.Boardwalk, Beach.Lagoon, Beach.SunsetCove],
        [City.Avenue, City.NeonQuarter, City.HarbourBridge],
        [Western.MainStreet, Western.Canyon, Western.SunsetRanch],
        [Kitchen.Breakfast, Kitchen.Stove, Kitchen.Bakery],
        [Winter.PineTrail, Winter.AuroraVillage, Winter.FrozenLake],
    ];

    private static readonly Func<Scenery>[] BonusSets = [Festival.Funfair, Festival.GoldenParade];

    public static IEnumerable<Pool> Pools =>
    [
        .. Sets.SelectMany((sets, world) => sets.Select((set, index) => PoolOf($"MapObject{world:00}_{index:00}", set))),
        .. BonusSets.Select((set, index) => PoolOf($"BonusMapObject_{index:00}", set)),
    ];

    private static Pool PoolOf(string name, Func<Scenery> set) => Pool.Single(name, () => set().Build());
}
