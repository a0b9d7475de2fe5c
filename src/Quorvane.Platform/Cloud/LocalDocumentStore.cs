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
        file.Update(
            collection,
            id,
            document =>
            {
                foreach (var (name, value) in members)
                    document[name] = value;
            }
        );
    }

    public async Task DeleteAsync(string collection, string id)
    {
        await ReachToWrite();
        file.Delete(collection, id);
    }

    /// <summary>A write gives up for good: landing late, it could undo what the player has decided since.</summary>
    static async Task ReachToWrite()
    {
        if (!await ServiceHealth.AnswersInTime(Service.Cloud))
            throw new ServiceUnavailableException(Service.Cloud);
    }
}
