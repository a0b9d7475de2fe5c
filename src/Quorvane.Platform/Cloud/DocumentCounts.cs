using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>Counters that the local services keep in documents.</summary>
static class DocumentCounts
{
    /// <summary>A member that is missing, or is no count, reads as 0.</summary>
    public static long CountOf(this JObject? document, string member) =>
        document?[member] is JValue { Value: long count and >= 0 } ? count : 0;
}
