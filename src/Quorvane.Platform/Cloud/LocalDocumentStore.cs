using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>Serves a <see cref="DocumentFile"/> as the cloud would: later, and only while it is up.</summary>
sealed class LocalDocumentStore(DocumentFile file) : IDocumentStore
{
    public bool IsReachable => ServiceHealth.Of(Service.Cloud) != ServiceState.Down;

    public async Task<JObject?> GetAsync(string collection, string id)
    {
        await ServiceHealth.Reach(Service.Cloud);
        return file.Get(collection, id);
    }

    public async Task<IReadOnlyList<Document>> ListAsync(string collection)
    {
        await ServiceHealth.Reach(Service.Cloud);
        return file.List(collection);
    }

    public async Task MergeAsync(string collection, string id, JObject members)
    {
        await ReachToWrite();
        await file.WhenFree(() => file.Update(collection, id, document => Merge(document, members)));
        await AnswerToWrite();
    }

    static void Merge(JObject document, JObject members)
    {
        foreach (var (name, value) in members)
            document[name] = value;
    }

    /// <summary>
    /// A cloud that is up takes the write as it is sent, and answers on a later frame, so that a write sent as the game
    /// closes still lands. Landing late is harmless here: a write over a document that has moved on is refused.
    /// </summary>
    public async Task<Revision?> MergeIfAsync(
        string collection,
        string id,
        JObject members,
        Revision? seen,
        string writer
    )
    {
        if (!ServiceHealth.IsUp(Service.Cloud))
            await ReachToWrite();
        var written = await file.WhenFree(() =>
            file.UpdateIf(collection, id, seen, writer, document => Merge(document, members))
        );
        await Clock.NextFrame();
        await AnswerToWrite();
        return written;
    }

    public async Task DeleteAsync(string collection, string id)
    {
        await ReachToWrite();
        await file.WhenFree(() => file.Delete(collection, id));
        await AnswerToWrite();
    }

    /// <summary>
    /// While writes are stalled, a write has landed and its answer waits; a cloud that is not up when the stall ends
    /// loses the answer, and the write fails though it was made.
    /// </summary>
    static async Task AnswerToWrite()
    {
        if (ServiceHealth.Of(Service.Cloud) != ServiceState.WritesStalled)
            return;
        do await Clock.NextFrame();
        while (ServiceHealth.Of(Service.Cloud) == ServiceState.WritesStalled);
        if (!ServiceHealth.IsUp(Service.Cloud))
            throw new ServiceUnavailableException(Service.Cloud);
    }

    /// <summary>A write gives up for good: landing late, it could undo what the player has decided since.</summary>
    static async Task ReachToWrite()
    {
        if (!await ServiceHealth.AnswersInTime(Service.Cloud))
            throw new ServiceUnavailableException(Service.Cloud);
    }
}
