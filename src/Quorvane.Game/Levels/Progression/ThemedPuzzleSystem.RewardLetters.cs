/*
 * Draws random letter counts from two config tables. GetFlyLetterCount picks a row by level and
 * progress, then a "min,max" cell by word length and direction. The other counts split
 * semicolon-separated cells of one cached row, curFlyHintData. They never load that row
 * themselves, so GetFlyHintConfig must run first, as Init does. On both paths a missing table or
 * unreadable cell gives 0.
 */
namespace Quorvane.Game.Levels;

// How many letters a solved word sends into the other words.
public sealed partial class ThemedPuzzleSystem
{
    List<ClassicFlyLetterConfig>? _classicFlyLetterConfigs;
    FlyLetterConfig? curFlyHintData;

    string[]? HorFlyHintArry => curFlyHintData?.HorizontalCount?.Split(';');
    string[]? BanLetterArry => curFlyHintData?.BanLetterCount?.Split(';');

    string[]? VerFlyHintArry =>
        (IsLogicSWOpen() ? curFlyHintData?.Logic2OpenVerticalCount : curFlyHintData?.Logic2CloseVerticalCount)?.Split(
            ';'
        );

    public List<ClassicFlyLetterConfig>? GetClassicFlyLetterConfigs() =>
        _classicFlyLetterConfigs ??= ConfigMgr.GetAll<ClassicFlyLetterConfig>();

    public int GetFlyLetterCount(int levelId, int wordLength, int levelProgress, bool across)
    {
        // The first matching row wins, so table order decides between overlapping ranges.
        var row = GetClassicFlyLetterConfigs()
            ?.Find(row => IsInRange(row.LevelPosition, levelId) && IsInRange(row.LevelProgress, levelProgress));
        return row is not null && TryGetFlyLetterRange(row, wordLength, across, out var min, out var max)
            ? Rng.Range(min, max + 1)
            : 0;
    }

    /// <summary>Whether a range written "min,max" holds <paramref name="x"/>, ends included.</summary>
    public static bool IsInRange(string? range, int x) =>
        TryParseInt(range, out var min, out var max) && min <= x && x <= max;

    public static bool TryParseInt(string? str, out int a, out int b)
    {
        // Exactly two parts are required. A failure can leave half a result: "3,x" returns false
        // with a already 3.
        a = b = 0;
        return str?.Split(',') is [var first, var second] && int.TryParse(first, out a) && int.TryParse(second, out b);
    }

    public static bool TryGetFlyLetterRange(
        ClassicFlyLetterConfig row,
        int wordLength,
        bool across,
        out int a,
        out int b
    )
    {
        // The property is looked up by this built name, so renaming one in the config class
        // silently turns its counts into 0. Down words beyond 12 letters share a column: 14 reads
        // VerticalQuestionLength12.
        var column = across
            ? $"HorizonQuestionLength{wordLength}"
            : $"VerticalQuestionLength{Math.Min(wordLength, 12)}";
        return TryParseInt(typeof(ClassicFlyLetterConfig).GetProperty(column)?.GetValue(row) as string, out a, out b);
    }

    public FlyLetterConfig? GetFlyHintConfig() => curFlyHintData ??= ConfigMgr.GetAllOrNull<FlyLetterConfig>()?[0];

    public bool IsLogicSWOpen() => curFlyHintData is { Logic2IsOpen: true };

    public int GetHorFlyHintCount() => DrawFrom(HorFlyHintArry);

    public int GetVerFlyHintCount() => DrawFrom(VerFlyHintArry);

    public int GetBanLetterCount(int randomSeed) => DrawFrom(BanLetterArry, randomSeed);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, ends included.</summary>
    public static int GetRandom(int min, int max, int randomSeed) =>
        new Random(unchecked(randomSeed + (int)Clock.Now.Ticks)).Next(min, Math.Max(min, max + 1));

    /// <summary>
    /// Parts after the second are ignored. A reversed range yields its first number: "5;2" becomes
    /// Next(5, 5), which returns 5.
    /// </summary>
    static int DrawFrom(string[]? range, int randomSeed = 0) =>
        range is [var first, var second, ..] && int.TryParse(first, out var min) && int.TryParse(second, out var max)
            ? GetRandom(min, max, randomSeed)
            : 0;
}
