using Vorlane.Driver;

namespace Vorlane.Game.Tests.Soak;

// Short runs of the whole-catalogue soak; the tool in tools/Vorlane.Soak plays all of it.
public sealed class CatalogueTests
{
    [Theory]
    [InlineData(1, 1, 40)]
    [InlineData(2, 1997, null)]
    public void Levels_are_played_in_turn_through_every_popup_and_past_the_last_with_points_paid_once(int seed, int from, int? upTo) =>
        Soaks.Levels(seed, from, upTo);

    [Fact]
    public void Each_day_of_a_month_has_its_puzzle_from_the_first_to_the_leap_day() =>
        Assert.Equal(6, Soaks.Days(seed: 3, months: [2, 12], isWanted: (month, day) => day <= 2 || day == DateTime.DaysInMonth(2028, month)));
}
