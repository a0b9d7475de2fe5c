using Newtonsoft.Json;

namespace Quorvane.Game.Levels;

/// <summary>A level, in the one shape that files, cloud documents and saved copies share.</summary>
public sealed class ThemedPuzzleLevel
{
    readonly CardPicture picture = new();

    /// <summary>The number of a main level, or a daily level's date as yyyymmdd.</summary>
    public int ID { get; set; }

    public int SizeRow { get; set; }
    public int SizeCol { get; set; }
    public int version { get; set; }
    public string? Theme { get; set; }
    public string? ThemeImage { get; set; }

    /// <summary>Whether this version replaces a half-played one, at the cost of its progress.</summary>
    public bool IsForcedUpdate { get; set; }

    public List<ThemedPuzzleQuestion> Questions
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>The readings that a daily level's poll offers.</summary>
    public List<string>? ChooseThemes { get; set; }

    [JsonIgnore]
    public Sprite? ImageSprite => picture.Sprite;

    /// <summary>The questions that put a word on the board.</summary>
    public IEnumerable<ThemedPuzzleQuestion> AnsweredQuestions() =>
        Questions.Where(question => !string.IsNullOrEmpty(question.Answer));

    /// <summary>Loads every picture, even after one has failed, and says whether they all came.</summary>
    public void LoadLocalRes(Action<bool>? ok)
    {
        var allLoaded = true;
        foreach (var question in Questions.Where(question => question.HasPicture))
            allLoaded &= question.LoadLocalImage();
        if (!string.IsNullOrEmpty(ThemeImage))
            allLoaded &= LoadLocalImage();
        ok?.Invoke(allLoaded);
    }

    public bool LoadLocalImage() => picture.Load(ThemeImage);

    public void Release()
    {
        picture.Release();
        Questions.ForEach(question => question.Release());
    }

    /// <summary>Orders the questions by <paramref name="rank"/>, and by id within a rank.</summary>
    public void SortQuestions(Func<ThemedPuzzleQuestion, int> rank) =>
        Questions.Sort((a, b) => (rank(a), a.ID).CompareTo((rank(b), b.ID)));
}
