using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>A document and its id within its collection.</summary>
public sealed record Document(string Id, JObject Body);

/// <summary>
/// The cloud's JSON documents. Every call answers on a later frame, and fails with an <see cref="IOException"/> when
/// the store cannot be reached.
/// </summary>
public interface IDocumentStore
{
    /// <summary>Whether the device seems to be online.</summary>
    bool IsReachable { get; }

    /// <summary>The document, or null when there is none.</summary>
    Task<JObject?> GetAsync(string collection, string id);

    Task<IReadOnlyList<Document>> ListAsync(string collection);

    /// <summary>Replaces each of the given members whole, and keeps the document's other members.</summary>
    Task MergeAsync(string collection, string id, JObject members);

    /// <summary>
    /// Merges as <see cref="MergeAsync"/> does, as long as the document is still at the revision
    /// <paramref name="seen"/> (null: as long as there is none), and stamps it with the next revision, by
    /// <paramref name="writer"/>. The answer is that revision, or null when the document has moved on (or gone), which
    /// is then left as it is.
    /// </summary>
    Task<Revision?> MergeIfAsync(string collection, string id, JObject members, Revision? seen, string writer);

    Task DeleteAsync(string collection, string id);
}
