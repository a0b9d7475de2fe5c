/*
 * Parses a request body and routes it by its members: a row with "table" is stored, and a message
 * with a whole-number "mId" goes to Handle, which stores it or asks the poll. Whatever fits no
 * case gets status 400 with an empty body. Rows, statistics and poll tallies share one document
 * file, so AnswerAsync waits for that file before it calls Answer.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>Stands in for the ingestion endpoint and the game API, keeping what it is sent in the document file.</summary>
public sealed class LocalServer(DocumentFile documents)
{
    public const string Rows = "Server/Rows";
    public const string LevelStatistics = "Server/LevelStatistics";
    public const int DocumentsKept = 1000;

    static readonly HttpReply BadRequest = new(400, []);

    readonly LocalPoll poll = new(documents);

    /// <summary>The answer, once the file is free of any other program's write.</summary>
    public Task<HttpReply> AnswerAsync(string body) => documents.WhenFree(() => Answer(body));

    public HttpReply Answer(string body) =>
        Parse(body) switch
        {
            { } row when row.ContainsKey("table") => Keep(Rows, row),
            { } message when Number(message, "mId") is { } id => Handle(id, message),
            _ => BadRequest,
        };

    /// <summary>
    /// The bounds on selectId keep the poll's array index in range. For example, mId 103 with
    /// levelId 7 and selectId 2 raises levelCount and id2Count of document "7", while selectId 4
    /// gets a 400.
    /// </summary>
    HttpReply Handle(long id, JObject message) =>
        (id, Number(message, "levelId"), Number(message, "selectId")) switch
        {
            (102, _, _) => Keep(LevelStatistics, message),
            (103, { } level, >= 1 and <= 3 and { } option) => Ok(
                id,
                poll.Vote(level, option, (message["voteId"] as JValue)?.Value as string)
            ),
            (104, { } level, _) => Ok(id, poll.Counts(level)),
            _ => BadRequest,
        };

    HttpReply Keep(string collection, JObject document)
    {
        documents.Append(collection, document, DocumentsKept);
        return Ok(new { code = 200 });
    }

    /// <summary>
    /// Json.NET holds a whole number as a long, so a missing member, a quoted "102" or 102.0 gives
    /// null.
    /// </summary>
    static long? Number(JObject message, string member) => (message[member] as JValue)?.Value as long?;

    static HttpReply Ok(long mId, JObject data) =>
        Ok(
            new
            {
                mId,
                code = 200,
                data,
            }
        );

    static HttpReply Ok(object answer) => new(200, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(answer)));

    /// <summary>
    /// Null for malformed or empty text, and for JSON whose root is not an object.
    /// </summary>
    static JObject? Parse(string body)
    {
        try
        {
            return JObject.Parse(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
