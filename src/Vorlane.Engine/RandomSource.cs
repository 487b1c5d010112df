namespace Vorlane.Engine;

/// <summary>Seeded, uniformly distributed chance. Main thread only.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Between(int min, int max) => _random.Next(min, max + 1);

    public float Between(float min, float max) => min + (_random.NextSingle() * (max - min));

    /// <summary>A position in a list of <paramref name="count"/> items.</summary>
    public int Index(int count) => _random.Next(count);

    public T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    /// <summary>An independent source, for decoration whose many draws should not steer the game's.</summary>
    public RandomSource Fork() => new(_random.Next());
}
