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
        await ServiceHealth.Reach(Service.Cloud);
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
        await ServiceHealth.Reach(Service.Cloud);
        file.Delete(collection, id);
    }
}
