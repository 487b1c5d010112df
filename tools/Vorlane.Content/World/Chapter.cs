namespace Vorlane.Content.World;

/// <summary>A run of levels played in front of one picture; a festive one has its place dressed for a feast.</summary>
public sealed record Chapter(string Name, int LevelCount, Landscape Landscape, Hour Hour, bool Festive = false);
