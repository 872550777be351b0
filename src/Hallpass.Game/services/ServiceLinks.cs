using System.Text.RegularExpressions;
using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// The publisher layer's addresses, read from assets/config/links.json (empty by default, which means not configured):
/// the publisher's privacy policy, the game's store page, the player group's card link with its group number and
/// key, and the consent area lookup. Every address is checked where it is used.
/// </summary>
public sealed class ServiceLinks
{
    public const string FileName = "config/links.json";

    public string PublisherPrivacy { get; init; } = "";
    public string StorePage { get; init; } = "";
    /// <summary>The chat application's group-card link, without its query ("chatapp://card/show_group").</summary>
    public string ChatGroupCard { get; init; } = "";
    public string ChatGroupNumber { get; init; } = "";
    /// <summary>64 hex digits.</summary>
    public string ChatGroupKey { get; init; } = "";
    /// <summary>The consent area lookup: an https address answering a JSON object with the country code.</summary>
    public string ConsentLookup { get; init; } = "";

    private static ServiceLinks? fromFile;

    /// <summary>The links of the current game run: one set on the runtime (tests), else the file's, read once.</summary>
    public static ServiceLinks Current =>
        RuntimeLocal.Current.GetService<ServiceLinks>() ?? (fromFile ??= Load(GameAssets.FullPath(FileName)));

    public static ServiceLinks Load(string path)
    {
        var values = LinkSettings.Read(path, nameof(ServiceLinks));
        string Read(string name) => values.GetValueOrDefault(name, "").Trim();
        return new ServiceLinks
        {
            PublisherPrivacy = Read("publisherPrivacy"),
            StorePage = Read("storePage"),
            ChatGroupCard = Read("chatGroupCard"),
            ChatGroupNumber = Read("chatGroupNumber"),
            ChatGroupKey = Read("chatGroupKey"),
            ConsentLookup = Read("consentLookup"),
        };
    }

    /// <summary>
    /// The group-card deep link with its query in the chat application's order, or null when the card link, the group
    /// number (digits) or the key (64 hex digits) is missing or malformed.
    /// </summary>
    public string? ChatGroupLink()
    {
        if (!Uri.TryCreate(ChatGroupCard, UriKind.Absolute, out var card) || card.Query.Length > 0 || card.Fragment.Length > 0) return null;
        if (!Regex.IsMatch(ChatGroupNumber, "^[0-9]{5,12}$", RegexOptions.CultureInvariant)) return null;
        if (!Regex.IsMatch(ChatGroupKey, "^[0-9a-fA-F]{64}$", RegexOptions.CultureInvariant)) return null;
        return ChatGroupCard + "?src_type=internal&version=1&uin=" + ChatGroupNumber + "&key=" + ChatGroupKey
               + "&card_type=group&source=external&jump_from=webapi";
    }
}
