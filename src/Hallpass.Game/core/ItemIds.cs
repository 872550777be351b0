/*
 * Holds the fixed table that ties item numbers to item ids, and the rule that turns an id into an
 * asset path. ResourcesManager runs each entry of All through Picture once, in order, to fill its
 * dialogItem array, and ReturnDialogImg then looks pictures up there by number. The order of the
 * list is therefore data that callers depend on, and each id doubles as a file name under
 * art/items.
 */
namespace Hallpass.Game;

/// <summary>Every item id of the game; an id's position is its picture index. Ids are case-sensitive.</summary>
public static class ItemIds
{
    /// <summary>
    /// Add new ids at the end, because an insertion or removal shifts the number of each id after
    /// it. For example "rope" is entry 20, so number 20 gives "art/items/rope.svg"; one id inserted
    /// at the front would make 20 mean "tank". Keep the exact spelling and capitals, as in
    /// "Shuriken", since Picture copies the id unchanged into the path.
    /// </summary>
    public static readonly IReadOnlyList<string> All = new[]
    {
        "bibs", "shovel", "sheet", "banana", "tabaco", "buckets", "tomato", "kakashi", "shoka", "model2",
        "book1", "uniform", "book2", "hair", "hurdle", "bento1", "banana2", "paper", "tank2", "tank",
        "rope", "chemical1", "chemical2", "flask1", "cats", "head", "foot", "colors1", "chalk", "kabu1",
        "rope3", "belt1", "belts", "100yen", "butsu", "ota", "chair2", "cardboard2", "light", "buckets2",
        "paper2", "rular", "cone1", "controller", "catcher", "book_Y", "book_B", "refereesuit", "handle", "saddle",
        "pompon", "costume", "parachute", "poster", "mask", "scissors", "menu1", "menu2", "cheerset", "bucket4",
        "bamboostick", "bread2", "afro", "hair2", "socks", "triangle", "whitecostume", "ghostcostume", "can", "can2",
        "money", "dorayaki", "pet", "kendogi", "kendogi2", "kendogi3", "sunglasses", "battery", "cockroach", "koban",
        "makimonoA", "makimonoB", "carrot", "potato", "curry", "helmet", "wateringcan", "beans", "tassel", "fan2",
        "takecopter", "bucket3", "model1", "bear3", "beans1_L", "snake", "poster2", "mask2", "tako", "camera",
        "pipechair", "banana3", "Shuriken", "Katana", "paper3", "paper4", "mic", "dumbbell", "ball", "kickOutfit",
        "defOutfit", "sportOutfit", "redbib", "greenbib", "sticklong", "stickman", "stickgroup", "ladder", "goldPaint", "box",
        "apple", "durian", "basketball", "medbox", "basketUni", "net", "gas", "hoe", "cut", "posterYan",
        "posterMan", "karate", "bread", "yanOutfit", "yanSet", "spanner", "pogo", "pogostick", "kouhair", "vacuum",
        "dress", "man", "dressset", "key", "bandage", "taba", "oil", "sushi", "wasabi", "paper5",
        "cape", "zako", "herohead", "herobody", "heroset", "dart", "ballonRed", "ballonBlue", "ballonOrange", "ballonGreen",
        "ballonPurple", "ballonCyan", "ballonGuy", "cardboard3", "treething", "drumstick", "lighter", "firebowarrow", "gene", "wire",
        "meat", "bolt", "string", "stringlight", "razor", "santa", "beard", "santaset", "match", "saw",
        "wood", "musicbox", "guitar", "bow", "arrow", "bowarrow", "dryer", "kousuit", "kouset", "slinger",
        "switch", "snowball", "scissors2",
    };

    /// <summary>The picture of an item id.</summary>
    public static string Picture(string id) => $"art/items/{id}.svg";
}
