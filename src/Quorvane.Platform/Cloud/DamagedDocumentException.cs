namespace Quorvane.Platform;

/// <summary>A stored document whose text is no JSON object. It carries the text, for what can be salvaged from it.</summary>
public sealed class DamagedDocumentException(string collection, string id, string text)
    : IOException($"The document {collection}/{id} cannot be read.")
{
    public string Text => text;
}
