/*
 * Loads the configuration tables from text resources and keeps them in memory. Each getter hands
 * Table a function that builds one row, and Table finds the file by the row type's name, parses it
 * on first use and returns the same list from then on. LoadAllDatas only calls the getters for
 * their side effect of filling that cache.
 */
namespace Vorlane.Game.Data;

/// <summary>The nine configuration tables. Each is read once.</summary>
public sealed class DataManager
{
    /// <summary>The number of header rows.</summary>
    public const int DATALINE = 2;

    /// <summary>
    /// Keyed by row type; the value under T is a List of T, on which the cast in Table relies.
    /// </summary>
    private readonly Dictionary<Type, object> _tables = [];

    public static DataManager Inst => Run.Single(static () => new DataManager());

    /// <summary>Reads every table now, so that a faulty one shows at start-up.</summary>
    public void LoadAllDatas()
    {
        GetBonusTemplete();
        GetCookieColorTemplete();
        GetCookieFortuneTemplete();
        GetDialTemplete();
        GetGuideTemplete();
        GetJigsawCollectTemplete();
        GetJigsawPictureTemplete();
        GetLanguage();
        GetSystemUnlockTemplete();
    }

    /// <summary>
    /// Arguments are evaluated from left to right and each call takes the next column, so their
    /// order must match the file: 1|20|0|5 gives Id 1, NeedExp 20, AwardType 0 and AwardCnt 5.
    /// </summary>
    public IReadOnlyList<BonusTemplete> GetBonusTemplete() =>
        Table(row => new BonusTemplete(row.Int(), row.Int(), row.Int(), row.Int()));

    public IReadOnlyList<CookieColorTemplete> GetCookieColorTemplete() =>
        Table(row => new CookieColorTemplete(row.Int(), row.Text()));

    public IReadOnlyList<CookieFortuneTemplete> GetCookieFortuneTemplete() =>
        Table(row => new CookieFortuneTemplete(row.Int(), row.Text()));

    public IReadOnlyList<DialTemplete> GetDialTemplete() => Table(row => new DialTemplete(
        row.Int(), row.Int(), row.Int(), row.Int(), row.Text(), row.Text(), row.Int(), row.Int(),
        row.Text(), row.Text(), row.Int(), row.Int(), row.Int()));

    public IReadOnlyList<GuideTemplete> GetGuideTemplete() =>
        Table(row => new GuideTemplete(row.Int(), row.Text(), row.Int(), row.Text(), row.Text()));

    public IReadOnlyList<JigsawCollectTemplete> GetJigsawCollectTemplete() =>
        Table(row => new JigsawCollectTemplete(row.Int(), row.Int(), row.Int()));

    public IReadOnlyList<JigsawPictureTemplete> GetJigsawPictureTemplete() =>
        Table(row => new JigsawPictureTemplete(row.Int(), row.Int(), row.Text(), row.Text(), row.Text()));

    public IReadOnlyList<Language> GetLanguage() => Table(row => new Language(row.Int()));

    /// <summary>
    /// GameDefineUnlockInfo indexes this list by UNLOCK_LEVEL, so moving or removing a line shifts
    /// the features after it.
    /// </summary>
    public IReadOnlyList<SystemUnlockTemplete> GetSystemUnlockTemplete() =>
        Table(row => new SystemUnlockTemplete(row.Int(), row.Text(), row.Text(), row.Int(), row.Bool(), row.Bool(), row.Text()));

    /// <summary>The table whose file is named after its row type.</summary>
    private List<T> Table<T>(Func<TableRow, T> readRow)
    {
        if (!_tables.TryGetValue(typeof(T), out var table))
        {
            var path = "Templete/" + typeof(T).Name;
            var text = AssetManager.LoadText(path) ?? throw new FileNotFoundException($"The table {path} is missing.");
            // ToList parses all rows before anything is cached, so a table that throws is read
            // again on the next call. Header rows are skipped before empty lines are removed, so
            // an empty line among the first two counts as a header.
            _tables[typeof(T)] = table = text.Split('\n')
                .Skip(DATALINE)
                .Select(line => line.TrimEnd('\r'))
                .Where(line => line.Length > 0)
                .Select(line => readRow(new TableRow(line)))
                .ToList();
        }

        return (List<T>)table;
    }
}
