/*
 * Checks which sites can be reached on foot while the hedges that close off the valley are
 * switched off one after another, and how gullies are crossed. The constructor builds walkways and
 * landscape under one root, and both tests ask for paths there through one reused path object.
 */
using Emberwatch.Content.Valley;
using Emberwatch.Content.Valley.Map;

namespace Emberwatch.Tests.Content.Valley;

public sealed class WalkwaysTests : EngineTest
{
    private readonly NavPath _path = new();
    private readonly Landscape _landscape;

    public WalkwaysTests() => _landscape = Spawn(root =>
    {
        Walkways.Build(root);
        return Landscape.Build(root);
    });

    [Fact]
    public void Each_hedge_that_gives_way_opens_the_sites_behind_it()
    {
        // Level 0 leaves all hedges standing, hence one pass more than there are hedges. At level
        // 2, hedges 0 and 1 are gone, and a site of level 3 must still give a partial path.
        for (var level = 0; level <= _landscape.Hedges.Count; level++)
        {
            if (level > 0) _landscape.Hedges[level - 1].SetActive(false);
            Assert.All(Places.All, site => Assert.Equal(
                Places.LevelOf(site.Position) <= level ? NavPathStatus.Complete : NavPathStatus.Partial,
                NavMesh.FindPath(Places.Start.Position, site.Position, _path)));
        }
    }

    [Fact]
    public void Gullies_are_leapt_and_can_be_walked_into()
    {
        Assert.All(Places.Gullies, gully =>
        {
            Assert.All(gully.Leaps, leap =>
            {
                NavMesh.FindPath(leap.From, leap.To, _path);
                Assert.Contains(_path.Corners, corner => corner.StartsLink);
            });
            Assert.Equal(NavPathStatus.Complete, NavMesh.FindPath(gully.Leaps.First().From, gully.Site.At(0, 0), _path));
        });
    }
}
