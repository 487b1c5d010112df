namespace Vorlane.Game.Data;

/// <summary>A pack of chapters with a theme colour.</summary>
public sealed class PackInfo
{
    /// <summary>The name shown, and the folder of the pack's level files.</summary>
    public string packName { get; init; } = "";

    public SKColorF color { get; init; } = SKColors.White;

    public string backgroundName { get; init; } = "";

    public IReadOnlyList<CategoryInfo> categoryInfos { get; init; } = [];
}
