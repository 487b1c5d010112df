using Vorlane.Driver;

namespace Vorlane.Game.Tests.Soak;

// Short runs of the monkey and the kills; the tool in tools/Vorlane.Soak runs them long.
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_input_breaks_no_count_and_leaves_a_way_to_a_level_s_end(int seed) =>
        Soaks.Monkey(seed, actions: 6_000, round: 2_000);

    [Fact]
    public void A_kill_at_any_frame_keeps_every_level_coin_and_letter_that_was_shown() => Soaks.Kills(seed: 1, kills: 60);
}
