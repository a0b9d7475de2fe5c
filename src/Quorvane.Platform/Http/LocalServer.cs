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

    public HttpReply Answer(string body) =>
        Parse(body) switch
        {
            { } row when row.ContainsKey("table") => Keep(Rows, row),
            { } message when message["mId"] is JValue { Value: long id } => Handle(id, message),
            _ => BadRequest,
        };

    HttpReply Handle(long id, JObject message) =>
        id switch
        {
            102 => Keep(LevelStatistics, message),
            _ => BadRequest,
        };

    HttpReply Keep(string collection, JObject document)
    {
        documents.Append(collection, document, DocumentsKept);
        return Ok(new { code = 200 });
    }

    static HttpReply Ok(object answer) => new(200, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(answer)));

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
