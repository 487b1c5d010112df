namespace Vorlane.Game.Data;

// The rows of the configuration tables, each with its columns in the order of the file.

public sealed record BonusTemplete(int Id, int NeedExp, int AwardType, int AwardCnt);

/// <summary>A lucky colour, written as in HTML.</summary>
public sealed record CookieColorTemplete(int nId, string sColor);

/// <summary>A fortune, in which {0} stands for a line break.</summary>
public sealed record CookieFortuneTemplete(int nId, string sFortune);

/// <summary>A slot of the dial.</summary>
/// <param name="AwardTypy">An <see cref="ItemType"/>: coins, or a sale of that hint. -1 is never drawn.</param>
/// <param name="HalfTime">The minutes of a sale.</param>
/// <param name="WeightAndroid">The weight in the draw.</param>
public sealed record DialTemplete(
    int Id, int AwardTypy, int Count, int HalfTime, string ItemDes, string Des, int Weight, int WeightAndroid,
    string SmalImg, string LargeImg, int PreCondition, int PostCondition, int PostConditionParamet);

/// <summary>A tutorial bubble.</summary>
public sealed record GuideTemplete(int Id, string sDes, int iButton, string sHighLightText, string sHighLightColor);

/// <summary>How many chips a level holds, with that number's weight in the draw.</summary>
public sealed record JigsawCollectTemplete(int Id, int Count, int Weight);

/// <summary>A jigsaw picture. Its <paramref name="Id"/> is its position in the table.</summary>
public sealed record JigsawPictureTemplete(int Id, int type, string imgName, string itemName, string des);

public sealed record Language(int Id);

/// <summary>When a feature opens, and whether that is announced (<paramref name="inUnlockGuide"/>).</summary>
public sealed record SystemUnlockTemplete(
    int Id, string cName, string name, int unlockLevel, bool beforeLevel, bool inUnlockGuide, string index);
