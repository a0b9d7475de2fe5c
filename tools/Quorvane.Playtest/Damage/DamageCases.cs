/*
 * Gathers the damage cases and makes those for cloud documents, remote values, shipped tables, a
 * level file and server replies. JSON goes through OfJson, which turns each variant from
 * JsonDamage into a case and leaves it to the put function where the text ends up. Applying a case
 * either writes to the setup's data folder in place, so that must be a copy, or returns a setup
 * with other assets or another service. ShippedTables needs JsonDamage to give damage to the whole
 * text first, since it stops at the first damaged member.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Playtest;

/// <summary>Every way in which this tool damages what the game reads.</summary>
sealed partial class DamageCases(WellPlayedSave save)
{
    const string Remote = "remote-config.json";

    /// <summary>
    /// The spreads run each generator to its end, so the whole list exists before any case is
    /// applied.
    /// </summary>
    public IEnumerable<DamageCase> All() =>
        [
            .. StoredValues(),
            .. Documents(),
            .. RemoteValues(),
            .. ShippedTables(),
            .. LevelFile(),
            .. Replies(),
            .. Files(),
            .. Schemas(),
        ];

    /// <param name="logName">What the log calls the text when it is cut short, if the game has a use for it.</param>
    static IEnumerable<DamageCase> OfJson(
        string name,
        string json,
        Tour tour,
        string? logName,
        Func<GameSetup, string, GameSetup> put,
        bool isProfile = false
    ) =>
        JsonDamage
            .Of(json)
            .Select(damage => new DamageCase(
                $"{name}{(damage.Member == "" ? "" : ":")}{damage.Member} = {damage.How}",
                tour,
                setup => put(setup, damage.Text)
            )
            {
                LogNames = damage.How.StartsWith(JsonDamage.CutShort) ? logName : null,
                Costs = isProfile ? damage.Member.Split('.', '[')[0] : null,
            });

    /// <summary>
    /// The Users document is the profile, so OfJson charges each case with the top member it hits:
    /// damage at Items[2].Count costs Items. The new stamp goes on a copy, which leaves the body in
    /// the save as it was.
    /// </summary>
    IEnumerable<DamageCase> Documents() =>
        save.Documents.SelectMany(it =>
            OfJson(
                    $"cloud/{it.Collection}/{it.Id}",
                    // With another stamp the player is offered the cloud's profile, and takes it.
                    Text(it.Collection == "Users" ? new JObject(it.Body) { ["DataVersion"] = 1 } : it.Body),
                    it.Tour,
                    it.Id,
                    (setup, text) => PutDocument(setup, it.Collection, it.Id, text),
                    isProfile: it.Collection == "Users"
                )
                .Select(damage =>
                    damage with
                    {
                        MayCostLevel = it.Collection.EndsWith("/Daily"),
                        ChecksSync = it.Collection == "Users",
                    }
                )
        );

    /// <summary>
    /// Damages each remote table on its own, then the plain values together in one document. Among
    /// those, "false" becomes true and "12" the number 12, but "1,2" stays text: double.TryParse
    /// can take the comma for a thousands separator, while JToken.Parse would fail on it.
    /// </summary>
    IEnumerable<DamageCase> RemoteValues()
    {
        // The switches are on, so that the numbers behind them are used.
        var values = new JObject(
            save.RemoteValues.Select(it => new JProperty(
                it.Key,
                it.Value == "false" ? true
                    : double.TryParse(it.Value, out _) && !it.Value.Contains(',') ? JToken.Parse(it.Value)
                    : it.Value
            ))
        );
        // A table travels as a string inside the document, so damage to its JSON leaves the
        // document around it well formed.
        return ConfigTable
            .All.Where(table => table.IsRemote)
            .SelectMany(table =>
                OfJson(
                    $"remote/{table.RemoteKey}",
                    FullRows(table),
                    table.RowType == typeof(ADConfig) ? Tour.Level | Tour.Shop : Tour.Level,
                    table.RemoteKey,
                    (setup, text) => Activate(setup, Text(new JObject { [table.RemoteKey] = text }))
                )
            )
            .Concat(OfJson("remote/values", Text(values), Tour.Level, "Remote", Activate));

        // The values are in force from the start, and are fetched again.
        static GameSetup Activate(GameSetup setup, string document)
        {
            // Values from an earlier fetch would otherwise still lie in the folder.
            File.Delete(Path.Combine(setup.DataFolder!, Remote));
            using (
                var earlier = GameDriver.Start(PutDocument(setup, "Config", "Remote", document) with { Boot = false })
            )
            {
                // This first game runs only to fetch the document and put it in force. It is
                // disposed of before the setup is returned, so that two games do not share the
                // folder.
                var fetch = Run.Get<IRemoteConfig>().FetchAndActivateAsync(TimeSpan.Zero);
                earlier.WaitUntil(() => fetch.IsCompleted);
                // The result is dropped, as the case is about the game that starts afterwards.
                earlier.TakeExceptions();
            }
            return setup;
        }
    }

    /// <summary>The table with every member written out.</summary>
    static string FullRows(ConfigTable table) =>
        JsonConvert.SerializeObject(table.Parse(Shipped(FileOf(table)), FileOf(table)));

    static string FileOf(ConfigTable table) => $"Config/{table.RemoteKey.ToLowerInvariant()}.json";

    /// <summary>The rows of a shipped table are the content check's business, so it is only damaged as a whole.</summary>
    static IEnumerable<DamageCase> ShippedTables() =>
        from file in ConfigTable.All.Select(FileOf)
        from damage in JsonDamage.Of(Shipped(file)).TakeWhile(it => it.Member == "")
        select new DamageCase(
            $"{file} = {damage.How}",
            Tour.Level,
            setup => setup with { Assets = new() { [file] = damage.Text } }
        )
        {
            // The name without its folder is enough in the line that refuses.
            MayRefuse = Path.GetFileName(file),
        };

    /// <summary>
    /// Damages the shipped file of the next level. Ship has to clear the other copies on each
    /// application, because each case starts from a save that still holds them.
    /// </summary>
    IEnumerable<DamageCase> LevelFile()
    {
        var file = $"Levels/Main/{WellPlayedSave.NextLevel}.json";
        return OfJson(file, Shipped(file), Tour.Level, $"level {WellPlayedSave.NextLevel}", Ship)
            .Select(it => it with { MayCostLevel = true, LevelFile = file });

        // The file is read only when the device has no other copy of the level: none begun, and no pack of its city,
        // stored or in the cloud.
        GameSetup Ship(GameSetup setup, string text)
        {
            // For level 25 the pattern takes keys that end in _25 or y25, such as
            // LevelProgressKey25, but not LevelProgressKey125, where a 1 comes before the 25.
            Sql(setup, SaveFile, "DELETE FROM preferences WHERE key GLOB $1", $"*[_y]{WellPlayedSave.NextLevel}");
            var city = int.Parse(save.Pack.Id);
            Sql(
                setup,
                SaveFile,
                "DELETE FROM preferences WHERE key = $1",
                ThemePuzzleRemoteDataFetcher.FormatCityKey(city)
            );
            Sql(
                setup,
                LocalServices.CloudFileName,
                "DELETE FROM documents WHERE collection = $1 AND id = $2",
                save.Pack.Collection,
                save.Pack.Id
            );
            // The shipped file on disk stays as it is; only this setup carries the damaged text.
            return setup with { Assets = new() { [file] = text } };
        }
    }

    /// <summary>
    /// First damages the JSON of a good reply under status 200, then pairs five statuses with three
    /// bodies. Of those 15 pairs, 200 with Votes is the one proper reply.
    /// </summary>
    static IEnumerable<DamageCase> Replies()
    {
        const string Votes =
            """{"mId":104,"code":200,"data":{"levelCount":6,"id1Count":3,"id2Count":2,"id3Count":1}}""";
        return OfJson("http", Votes, Tour.Daily, "The poll's reply", (setup, text) => Answer(setup, 200, text))
            .Concat(
                from status in (int[])[0, 204, 302, 404, 500]
                from text in (string[])["", "<html>", Votes]
                select new DamageCase($"http = {status} {text}", Tour.Daily, setup => Answer(setup, status, text))
            );

        // The data folder is left alone here: the damage is in the service, which is swapped when
        // Arrange runs.
        static GameSetup Answer(GameSetup setup, int status, string text) =>
            setup with
            {
                Arrange = () => Run.Provide<IHttpService>(new Parrot(new(status, Encoding.UTF8.GetBytes(text)))),
            };
    }

    /// <summary>
    /// The values follow the column order of the table: collection, id, body. REPLACE adds the
    /// document if it is not there yet.
    /// </summary>
    static GameSetup PutDocument(GameSetup setup, string collection, string id, string text) =>
        Sql(setup, LocalServices.CloudFileName, "REPLACE INTO documents VALUES ($1, $2, $3)", collection, id, text);

    /// <summary>
    /// The values fill $1, $2 and so on in order, and the SQL may hold several statements, as the
    /// schema cases do. The connection is closed before the setup is handed back, so the game does
    /// not meet it still open.
    /// </summary>
    static GameSetup Sql(GameSetup setup, string file, string sql, params object[] values)
    {
        using var connection = Database.Open(Path.Combine(setup.DataFolder!, file), _ => { });
        connection.Execute(sql, values);
        return setup;
    }

    /// <summary>
    /// Reads the shipped assets and not those of a setup, so each damage starts from the undamaged
    /// text.
    /// </summary>
    static string Shipped(string file) => File.ReadAllText(Path.Combine(RunOptions.ShippedAssets, file));

    static string Text(JToken json) => json.ToString(Formatting.None);

    /// <summary>A server with one reply to everything.</summary>
    sealed class Parrot(HttpReply reply) : IHttpService
    {
        public async Task<HttpReply> Send(HttpRequestMessage request, TimeSpan? timeout = null, bool readsBody = true)
        {
            // The reply comes a frame later, so callers have to wait for it as they would for a
            // network.
            await Clock.NextFrame();
            // The copy leaves the shared reply whole for later calls that do read the body.
            return readsBody ? reply : reply with { Data = [] };
        }
    }
}
