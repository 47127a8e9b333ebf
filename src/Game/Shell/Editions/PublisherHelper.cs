/*
 * Fixes the edition in one constant answer, which the service controllers switch on to pick
 * implementations, and maps each edition to its define word.
 */
namespace Core;

/// <summary>Names this build's edition, and the build-configuration word of every edition.</summary>
public static class PublisherHelper
{
    private static readonly IReadOnlyDictionary<PublisherType, string> PublisherDefines =
        new OrderedDictionary<PublisherType, string>
        {
            [PublisherType.None] = "",
            [PublisherType.Corvane] = "Corvane",
            [PublisherType.Pelmora] = "Pelmora",
        };

    public static PublisherType GetTargetCompany() => PublisherType.Pelmora;

    /// <summary>
    /// A value missing from the table gives an empty string, not an exception.
    /// </summary>
    public static string GetDefineByPublisher(PublisherType publisherType) =>
        PublisherDefines.GetValueOrDefault(publisherType, "");

    public static string[] GetPublisherDefines() => [.. PublisherDefines.Values];
}
