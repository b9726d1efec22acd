/*
 * Holds the table of butterfly species, each row joining a name, a wing form, a wing pattern and
 * five colours. A row's position is its identity: Art.Butterfly counts from 1 and wraps round, so
 * 7 is Scarlet Miller, the first of the second scene, and with 48 rows 49 comes back to Amber
 * Wanderer. Inserting, removing or moving a row therefore changes what the later numbers show,
 * including numbers kept in saves, and breaks the groups of six. New species belong at the end, a
 * whole scene at a time. Hex is imported statically because inside this record the plain name
 * Colors means the wing colours property.
 */
using static Ferngate.Look.Colors;
using static Ferngate.Look.WingForm;
using static Ferngate.Look.WingPattern;

namespace Ferngate.Look;

public sealed partial record ButterflySpecies
{
    /// <summary>Every species, <see cref="PerScene"/> for each of <see cref="LandscapeCatalog.Gardens"/> in turn.</summary>
    public static IReadOnlyList<ButterflySpecies> All { get; } =
    [
        // Dawn meadow
        new("Amber Wanderer", Round, Veins, Wings(0xFFD24A, 0xF5782A, 0xF5782A, 0x4A2418, 0x4A2418)),
        new("Morning Blue", Pointed, Band, Wings(0x9DF0FF, 0x2A7FE8, 0x2A7FE8, 0x1A2560, 0xCDEBFF)),
        new("Honey Tiger", Swallowtail, Tiger, Wings(0xFFF6B8, 0xFFD23F, 0xFFD23F, 0x3A2E2A, 0xF2603F)),
        new("Blushing Maid", Petal, Eyes, Wings(0xFFE0EA, 0xF7709F, 0xF7709F, 0x7A2454, 0xFFF9EA)),
        new("Willow Ghost", Streamer, Eyes, Wings(0xDDFFC4, 0x36C79A, 0x36C79A, 0x0F4F4E, 0xFFF9EA)),
        new("Violet Sash", Scalloped, Band, Wings(0xE9CCFF, 0x9259DD, 0x9259DD, 0x35205F, 0xF2E2FF)),
        // Tulip fields
        new("Scarlet Miller", Pointed, Eyes, Wings(0xFFC9A0, 0xEC4A3C, 0xEC4A3C, 0x4E1A22, 0xFFF9EA)),
        new("Frosted Lace", Round, Veins, Wings(0xFFFFFF, 0xBFE6F7, 0xBFE6F7, 0x3C5F8C, 0x3C5F8C)),
        new("Dipped Candle", Petal, Tips, Wings(0xFFFFFF, 0xFFF4D8, 0xF0F4C4, 0x5A4A3C, 0xFF8A2A)),
        new("Lemon Freckle", Scalloped, Spots, Wings(0xFFFBD0, 0xF4E23C, 0xC4DC3C, 0x55561C, 0xE8642A)),
        new("Indigo Kite", Swallowtail, Rays, Wings(0x6C8CF8, 0x3838B0, 0x3838B0, 0x181850, 0x7CF0FF)),
        new("Tulip Runner", Long, Band, Wings(0x8A4A7C, 0x4A2450, 0xF0486C, 0x2A1430, 0xFFD84A)),
        // Lily pond
        new("Jade Skipper", Long, Rays, Wings(0x3CC890, 0x0F7C64, 0x0F7C64, 0x0A3834, 0xD4FF7C)),
        new("Lily Pearl", Streamer, Ripples, Wings(0xFFFFFF, 0xFFE4F0, 0xFFD0E4, 0x9A4C78, 0xF77FA3)),
        new("Kingfisher", Pointed, Tips, Wings(0x9CF4F0, 0x14A8D0, 0xFF9A3C, 0x123858, 0x1C5CC0)),
        new("Pond Ripple", Petal, Ripples, Wings(0xE0FFFA, 0x3CCCD8, 0x3CCCD8, 0x14546C, 0xFFFFFF)),
        new("Copper Penny", Round, Spots, Wings(0xFFD0A0, 0xE07C34, 0xB85428, 0x4C2414, 0x4C2414)),
        new("Reed Piper", Swallowtail, Veins, Wings(0xF4FFC0, 0x8CD43C, 0x8CD43C, 0x1F4820, 0x1F4820)),
        // Lavender farm
        new("Lavender Lady", Petal, Spots, Wings(0xFAF0FF, 0xBC98F4, 0xBC98F4, 0x4A2884, 0xFFFFFF)),
        new("Plum Duchess", Swallowtail, Eyes, Wings(0xF0A8E8, 0x98309C, 0x98309C, 0x3C1444, 0xFFE26A)),
        new("Chalk Zebra", Long, Tiger, Wings(0xFFFFFF, 0xF4F0DC, 0xF4F0DC, 0x34344C, 0xE8483C)),
        new("Apricot Fan", Scalloped, Rays, Wings(0xFFD8A8, 0xFF9460, 0xFF9460, 0x84341C, 0xFFF8E0)),
        new("Little Bluebell", Round, Tips, Wings(0xF0F4FF, 0x8CA8FC, 0x8CA8FC, 0x2C3484, 0x5848D8)),
        new("Heather Ribbon", Streamer, Band, Wings(0xFFD8F4, 0xE060C4, 0x8C60E4, 0x481C64, 0xFFF0B0)),
        // Cherry brook
        new("Cherry Swallow", Swallowtail, Ripples, Wings(0xFFF0F4, 0xFF8CB0, 0xFF8CB0, 0x7C1C44, 0xC82860)),
        new("Rainbow Dancer", Petal, Band, Wings(0xFFF48C, 0xFF6C6C, 0x4CB8F8, 0x3C2468, 0x8CF0A0)),
        new("Mint Wafer", Scalloped, Veins, Wings(0xFFFFFF, 0xA0F0CC, 0xA0F0CC, 0x1C6458, 0x1C6458)),
        new("Ruby Dart", Long, Spots, Wings(0xFF8C7C, 0xD01C44, 0xD01C44, 0x480C24, 0xFFF4E0)),
        new("Sky Messenger", Streamer, Tiger, Wings(0xF0FCFF, 0x68C8FC, 0x68C8FC, 0x183C78, 0xFFD23F)),
        new("Peacock Dandy", Round, Eyes, Wings(0x58E8D0, 0x1868C0, 0x14907C, 0x101C50, 0xFFC83C)),
        // Sunflower hill
        new("Golden Regent", Pointed, Rays, Wings(0x6C4828, 0x3C2C24, 0xFFB820, 0x2C1C18, 0xFFE45C)),
        new("Harvest Leopard", Petal, Spots, Wings(0xFFF0A0, 0xFFB428, 0xFFB428, 0x54300C, 0x54300C)),
        new("Emerald Sash", Swallowtail, Band, Wings(0x2C8058, 0x14503C, 0x14503C, 0x0C2C28, 0x5CF8A8)),
        new("Poppy Flame", Streamer, Rays, Wings(0xFFA03C, 0xE8381C, 0xE8381C, 0x581410, 0xFFE880)),
        new("Cornflower Jester", Scalloped, Tips, Wings(0xFFF8C8, 0xFFDC48, 0x5C94F4, 0x242C6C, 0x3C68E0)),
        new("Lime Glider", Long, Eyes, Wings(0xFCFFC8, 0xB0E038, 0x58C46C, 0x28501C, 0xFFFFFF)),
        // Maple walk
        new("Maple Crest", Scalloped, Tiger, Wings(0xFFC060, 0xE45824, 0xC83C24, 0x481C14, 0x6CC8FC)),
        new("Acorn Owl", Round, Eyes, Wings(0xF0D0A0, 0xA86C3C, 0xA86C3C, 0x40240F, 0xFFD84A)),
        new("Velvet Cloak", Pointed, Band, Wings(0xA83858, 0x681C3C, 0x681C3C, 0x2C1020, 0xFFE8A8)),
        new("Teal Lantern", Petal, Rays, Wings(0x2CC4B8, 0x0C7884, 0x0C7884, 0x083440, 0xFFC45C)),
        new("Ivory Quill", Swallowtail, Tips, Wings(0xFFFFFF, 0xFFF4DC, 0xFFE4B0, 0x543428, 0xE03C34)),
        new("Ember Glow", Long, Ripples, Wings(0xFFF078, 0xFF7C24, 0xFF7C24, 0x501C14, 0xB82820)),
        // Moon garden
        new("Moon Maiden", Streamer, Veins, Wings(0xFFFFFF, 0xE4E0FF, 0xC4F4EC, 0x5C58A8, 0x8C84D8)),
        new("Starry Night", Swallowtail, Spots, Wings(0x5C7CF0, 0x242C90, 0x242C90, 0x101440, 0xFFE87C)),
        new("Aurora Veil", Pointed, Ripples, Wings(0xC8FFD8, 0x30D8B4, 0xA068F0, 0x201C60, 0xF0FFFF)),
        new("Firefly Queen", Scalloped, Eyes, Wings(0xFFFCC8, 0xFFD030, 0xFF9C38, 0x40205C, 0xC8A0FF)),
        new("Orchid Dream", Long, Tips, Wings(0xFFE8FC, 0xF878DC, 0xF878DC, 0x58145C, 0x58D8F8)),
        new("Silver Comet", Round, Rays, Wings(0xA8B8E0, 0x6478B0, 0x6478B0, 0x242C54, 0xFFFFFF)),
    ];

    /// <summary>
    /// Builds a row's colours from hex numbers in the order inner, fore, hind, edge, mark. All five
    /// have the same type, so the compiler does not notice two that are swapped. Kingfisher shows
    /// the roles apart: both pairs of wings start from 0x9CF4F0, the fore wings end in 0x14A8D0 and
    /// the hind wings in 0xFF9A3C. A row that repeats fore as hind gives both pairs the same
    /// grading, and one that repeats edge as mark, as Amber Wanderer does, draws its markings in
    /// the colour of the edge. The edge colour also fills the body and feelers in PaintBody, so
    /// changing it alters more than the wings.
    /// </summary>
    static WingColors Wings(uint inner, uint fore, uint hind, uint edge, uint mark) =>
        new(Hex(inner), Hex(fore), Hex(hind), Hex(edge), Hex(mark));
}
