using Newtonsoft.Json.Linq;

namespace Quorvane.Platform;

/// <summary>
/// Which write of a document a copy comes from. The store counts the writes of a document and names the writer of the
/// last, so two writes never share a revision, whatever the writers' clocks say. It lives in the document under the
/// members of its first form, in which the number was the writer's clock in seconds: such a document counts on from
/// there.
/// </summary>
public readonly record struct Revision(long Number, string? Writer)
{
    public const string NumberMember = "DataVersion";
    public const string WriterMember = "DataWriter";

    /// <summary>What a document whose text cannot be read is taken to be at, so that it can still be written over.</summary>
    public static readonly Revision Damaged = new(-1, null);

    /// <summary>The revision of a stored document; a document that cannot be read is <see cref="Damaged"/>.</summary>
    public static Revision Of(JObject? document) =>
        document is null
            ? Damaged
            : new(
                document.CountOf(NumberMember),
                document[WriterMember] is JValue { Value: string { Length: > 0 } writer } ? writer : null
            );

    /// <summary>
    /// The revision of the write that follows this one, or of a first write when there is none. The count stops at the
    /// largest number rather than going back: the writer, not the number, tells two writes apart.
    /// </summary>
    public static Revision After(Revision? last, string writer) =>
        new(Math.Max(last?.Number ?? 0, 0) is var number && number == long.MaxValue ? number : number + 1, writer);

    public void WriteTo(JObject document)
    {
        document[NumberMember] = Number;
        document[WriterMember] = Writer;
    }
}
