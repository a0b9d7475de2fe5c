/*
 * Makes the damage cases for the stored preferences and for the files of the data folder.
 * StoredValues puts wrong scalars in place of a value, deletes it and, where it is JSON, damages
 * its text through OfJson. Files does the last of these with the JSON files, then lets OfFile
 * spoil each file as a whole. Listing the cases damages nothing: each holds a function that
 * changes the setup's data folder in place, through Sql or Change, when it is applied.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Quorvane.Playtest;

// The stored values, and the files of the data folder.
sealed partial class DamageCases
{
    const string SaveFile = "save.db";
    const string ProfileKey = "OnlineDataSaveKey";

    /// <summary>
    /// 1e30 is beyond a long but still fits a float; 1e300 needs a double.
    /// </summary>
    static readonly object[] WrongScalars = ["", "x", -1, 9999, int.MaxValue, int.MinValue, 1e30, -1e30, 1e300];
    /// <summary>
    /// Both lie at the ends of DateTime's range, where taking off a day or adding one throws.
    /// </summary>
    static readonly object[] WrongDates = ["01/01/0001 00:00:01", "12/31/9999 23:59:59"];

    IEnumerable<DamageCase> StoredValues()
    {
        // What the player has never had a use for is not stored, and can be damaged all the same.
        var unused = save.CatalogueKeys.Except(save.Prefs.Keys).Select(key => KeyValuePair.Create(key, (object)0));
        foreach (var (key, value) in save.Prefs.Concat(unused).Where(it => !IsOfAnotherLevel(it.Key)))
        {
            var (name, tour, isProfile) = ($"save/{key}", TourFor(key), key == ProfileKey);
            // The first character alone decides. An unused key holds 0, which is no string, so it
            // gets the scalars.
            var isJson = value is string and ['{' or '[', ..];
            var isTime = key.EndsWith("Time") || key.Contains("TimeKey");
            // JSON needs only two wrong scalars, as OfJson damages the text itself further down.
            var scalars = isJson ? ["", 7] : WrongScalars.Concat(isTime ? WrongDates : []);
            foreach (var wrong in scalars)
                yield return new($"{name} = {JsonConvert.SerializeObject(wrong)}", tour, it => Store(it, key, wrong))
                {
                    Costs = isProfile ? "" : null,
                };
            yield return new(
                $"{name} = missing",
                tour,
                it => Sql(it, SaveFile, "DELETE FROM preferences WHERE key = $1", key)
            )
            {
                Costs = isProfile ? "" : null,
            };
            if (isJson)
                foreach (
                    var damage in OfJson(
                        name,
                        (string)value,
                        tour,
                        LogNameOf(key),
                        (it, text) => Store(it, key, text),
                        isProfile
                    )
                )
                    yield return damage;
        }

        // REPLACE also adds the row when the key was never stored, which the unused keys need.
        static GameSetup Store(GameSetup setup, string key, object value) =>
            Sql(setup, SaveFile, "REPLACE INTO preferences VALUES ($1, $2)", key, value);
    }

    /// <summary>What the log calls a stored value: its key, but a city's pack by its city.</summary>
    string LogNameOf(string key) =>
        key == ThemePuzzleRemoteDataFetcher.FormatCityKey(int.Parse(save.Pack.Id))
            ? $"The stored pack of city {save.Pack.Id}"
            : key;

    /// <summary>
    /// If the next level were 25, LevelProgressKey24 would be left out, while LevelProgressKey25
    /// and keys without a level number would stay.
    /// </summary>
    static bool IsOfAnotherLevel(string key) =>
        Regex.Match(key, @"^(themedPuzzle.*_|LevelProgressKey)(\d+)$") is { Success: true } level
        && level.Groups[2].Value != $"{WellPlayedSave.NextLevel}";

    /// <summary>
    /// The first match wins, so a key with both "Email" and "Daily" gets the mail tour alone. In
    /// the last pattern, ^ binds to AD only; the other words match anywhere in the key.
    /// </summary>
    static Tour TourFor(string key) =>
        key switch
        {
            ProfileKey => Tour.All,
            _ when key.Contains("Email") => Tour.Mail,
            _ when key.Contains("Daily") || key.Contains("Star") => Tour.Daily,
            _ when Regex.IsMatch(key, "^AD|LTV|Video|Purchase|Revenue|Impression") => Tour.Level | Tour.Shop,
            _ => Tour.Level,
        };

    IEnumerable<DamageCase> Files()
    {
        var folder = save.Setup.DataFolder!;
        // Built here rather than read from the folder, with two members filled in so that there
        // are values to damage.
        var settings = JsonConvert.SerializeObject(new Settings { TestDevices = ["a"], Region = "GB" });
        var members = new[] { Remote, "device.json" }
            .SelectMany(file =>
                OfJson(file, File.ReadAllText(Path.Combine(folder, file)), Tour.Level, file, Write(file))
            )
            .Concat(OfJson(Settings.FileName, settings, Tour.Level, null, Write(Settings.FileName)));
        // Order gives the cases a settled sequence, which GetFiles does not promise.
        var wholes = Directory
            .GetFiles(folder)
            .Select(Path.GetFileName)
            .Append(Settings.FileName)
            .Order()
            .SelectMany(OfFile!);
        // Of the JSON files damaged from within, only the settings may make the game refuse to
        // start.
        return members
            .Select(it => it with { MayRefuse = it.Name.StartsWith(Settings.FileName) ? Settings.FileName : null })
            .Concat(wholes);

        static Func<GameSetup, string, GameSetup> Write(string file) =>
            (setup, text) => Change(setup, file, path => File.WriteAllText(path, text));
    }

    /// <summary>
    /// Case sets what each kind of damage shares, with only the settings file allowed to cause a
    /// refusal. The folder and the pipe widen that to whichever file they replace.
    /// </summary>
    static IEnumerable<DamageCase> OfFile(string file)
    {
        // File.Delete does nothing when the file is not there, so this also works for a settings
        // file that was never written.
        yield return Case("missing", File.Delete);
        yield return Bytes("empty", _ => []);
        yield return Bytes("noise", _ => Noise(5000));
        yield return Bytes("first half", bytes => bytes[..(bytes.Length / 2)]);
        // Only a database is also spoilt in parts: eighth 0 hits the SQLite header, while the
        // later ones leave it readable and spoil the pages behind it.
        foreach (var eighth in Enumerable.Range(0, file.EndsWith(".db") ? 8 : 0))
            yield return Bytes($"noise in eighth {eighth}", bytes => Overwritten(bytes, eighth));
        yield return Case("a folder", ReplaceWithFolder) with
        {
            MayRefuse = file,
        };
        // Neither may hold up the start: a pipe waits for a writer, and the device never ends.
        yield return Case("a named pipe", MakePipe) with
        {
            MayRefuse = file,
        };
        // Unlike the folder and the pipe, this keeps the rule from Case: the game has to start,
        // unless the file is the settings.
        yield return Case("a link to an endless device", path => LinkTo(path, "/dev/zero"));

        DamageCase Case(string how, Action<string> change) =>
            new($"{file} = {how}", Tour.All, setup => Change(setup, file, change))
            {
                Costs = file == SaveFile ? "" : null,
                MayRefuse = file == Settings.FileName ? file : null,
                // A cloud that has lost its file has lost no account: the profile goes up to it again.
                ChecksSync = file == LocalServices.CloudFileName,
            };

        // A file that is not there counts as empty, so its first half is empty too.
        DamageCase Bytes(string how, Func<byte[], byte[]> change) =>
            Case(how, path => File.WriteAllBytes(path, change(File.Exists(path) ? File.ReadAllBytes(path) : [])));

        static void ReplaceWithFolder(string path)
        {
            // A file of the same name would make CreateDirectory throw.
            File.Delete(path);
            Directory.CreateDirectory(path);
        }

        static void MakePipe(string path)
        {
            File.Delete(path);
            // This needs a Unix system with mkfifo. The wait makes sure that the pipe is there
            // before the game starts.
            using var made = Process.Start("mkfifo", [path]);
            made.WaitForExit();
        }

        static void LinkTo(string path, string target)
        {
            File.Delete(path);
            File.CreateSymbolicLink(path, target);
        }
    }

    /// <summary>
    /// Changes the array in place. Of 8195 bytes an eighth is 1024, so eighth 7 covers 7168 to 8191
    /// and the last three bytes stay as they were.
    /// </summary>
    static byte[] Overwritten(byte[] bytes, int eighth)
    {
        Noise(bytes.Length / 8).CopyTo(bytes, bytes.Length / 8 * eighth);
        return bytes;
    }

    /// <summary>
    /// The length is the seed, so the same length gives the same bytes on each run and a failing
    /// case can be repeated.
    /// </summary>
    static byte[] Noise(int length) => new Random(length).GetItems<byte>([0, 1, 34, 123, 200, 255], length);

    static GameSetup Change(GameSetup setup, string file, Action<string> change)
    {
        change(Path.Combine(setup.DataFolder!, file));
        return setup;
    }
}
