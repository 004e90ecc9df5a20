/*
 * Tests the weighted draw that picks an entry from a table, its limits per entry, its fallback and
 * the clamping of edited weights. Table builds entries from bare weights, and FixedDraw replaces
 * the random source so that a draw lands at a chosen share of the total.
 */
using Emberwatch.Game.Spawners;

namespace Emberwatch.Tests.Game.Spawners;

public sealed class ProbabilityTests : EngineTest
{
    /// <summary>
    /// With 50, 30 and 20, a share of 0.5 lands exactly on the first boundary and stays with entry
    /// 1. Weights need not add up to 100: 0.6 of 1 + 1 is 1.2, which is entry 2. A draw of 0 takes
    /// the first entry even at weight 0.
    /// </summary>
    [Theory]
    [InlineData(0.5, new[] { 50f, 30, 20 }, 1)]
    [InlineData(0.50001, new[] { 50f, 30, 20 }, 2)]
    [InlineData(0.80001, new[] { 50f, 30, 20 }, 3)]
    [InlineData(1, new[] { 50f, 30, 20 }, 3)]
    [InlineData(0.6, new[] { 1f, 1 }, 2)]
    [InlineData(0, new[] { 0f, 1 }, 1)]
    public void A_draw_walks_the_weights_and_a_boundary_goes_to_the_earlier_entry(double draw, float[] weights, int picked)
    {
        Chance.Source = new FixedDraw(draw);
        Assert.Equal(picked, Table(weights).GetRandom());
        Assert.Empty(Logged);
    }

    /// <summary>
    /// With entry 1 used up, only 1 + 1 remains and 0.45 of it is 0.9, so entry 2 is picked; with
    /// both used up, entry 3 is.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(new[] { 1, 2 }, 1)]
    [InlineData(new[] { 1, 1 }, 2)]
    [InlineData(new[] { 1, 1, 2, 2 }, 3)]
    public void An_entry_at_its_limit_leaves_its_share_to_the_others(int[]? used, int picked)
    {
        Chance.Source = new FixedDraw(0.45);
        Assert.Equal(picked, Table([98, 1, 1], limit: 2).GetRandom(used));
    }

    /// <summary>
    /// The fallback is the first entry, or the default 0 when the table is empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1 }, 0, 1)]
    [InlineData(new[] { 0f, 0 }, null, 1)]
    [InlineData(new float[0], null, 0)]
    public void An_impossible_draw_warns_and_falls_back(float[] weights, int? limit, int picked)
    {
        Assert.Equal(picked, Table(weights, limit).GetRandom([]));
        Assert.Equal(["Chance out of range!"], LoggedAs(LogLevel.Warning));
    }

    /// <summary>
    /// 60 + 60 is 120, so each is scaled to 50; a total of 60 is not scaled up.
    /// </summary>
    [Theory]
    [InlineData(60, false, 50)]
    [InlineData(30, false, 30)]
    [InlineData(60, true, 60)]
    public void An_edit_scales_down_only_weights_that_exceed_a_hundred(float weight, bool dontClamp, float after)
    {
        var table = Table([weight, weight]);
        table.dontClampProbabilities = dontClamp;
        table.Validate();
        Assert.Equal([after, after], table.ProbabilitiesList.Select(entry => entry.Probability));
    }

    /// <summary>Its targets count from 1.</summary>
    private static NumberProbabilities Table(float[] weights, int? limit = null) => new()
    {
        ProbabilitiesList =
        [
            .. weights.Select((weight, index) => new BaseProbability<int>
            {
                Probability = weight,
                ProbabilityTarget = index + 1,
                IsNumberLimited = limit is not null,
                NumberLimit = limit ?? 0,
            }),
        ],
    };

    private sealed class FixedDraw(double share) : Random
    {
        /// <summary>
        /// Scaled to maxValue - 1 because Next must stay below maxValue, even for a share of 1.
        /// </summary>
        public override int Next(int maxValue) => (int)(share * (maxValue - 1));
    }
}
