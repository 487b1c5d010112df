namespace Vorlane.Content.World;

/// <summary>A run of levels played in front of one picture.</summary>
public sealed record Chapter(string Name, int LevelCount, Landscape Landscape, Hour Hour);
