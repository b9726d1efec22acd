/*
 * Hands out the game's icons as shared sprites, each read from the asset store the first time its
 * property is asked for and kept from then on. The pictures go straight through Load, while the
 * glyphs pass through Glyph, which wraps the loaded sprite in a GlyphSprite with a cream ground.
 * That type is what On looks for: it copies a glyph with another ground, so the kept sprite stays
 * on cream for its other users, and it hands back any other sprite untouched. No set-up call is
 * made here, but the asset must be in the store by the time its property is first read.
 */
using SkiaSharp;

namespace Ferngate.Look;

/// <summary>Every icon in assets/Icons: the coloured pictures, then the plain glyphs.</summary>
public static class Icons
{
    /// <summary>
    /// The backing field is null until the first read, which loads the sprite and stores it; later
    /// reads return that same object. If Load throws, nothing is stored, so the next read tries
    /// again. The asset name is spelled out rather than derived, so renaming a property does not
    /// change which asset it reads.
    /// </summary>
    public static Sprite AppIcon => field ??= Load("app-icon");
    public static Sprite ArrowUp => field ??= Load("arrow-up");
    public static Sprite BonusStar => field ??= Load("bonus-star");
    public static Sprite Butterfly => field ??= Load("butterfly");
    public static Sprite ButterflyNet => field ??= Load("butterfly-net");
    public static Sprite ButterflyToken => field ??= Load("butterfly-token");
    public static Sprite Calendar => field ??= Load("calendar");
    public static Sprite ChestClosed => field ??= Load("chest-closed");
    public static Sprite ChestOpen => field ??= Load("chest-open");
    public static Sprite Clock => field ??= Load("clock");
    public static Sprite Cocoon => field ??= Load("cocoon");
    public static Sprite Coin => field ??= Load("coin");
    public static Sprite CoinBarrel => field ??= Load("coin-barrel");
    public static Sprite CoinChest => field ??= Load("coin-chest");
    public static Sprite CoinPile => field ??= Load("coin-pile");
    public static Sprite CoinSack => field ??= Load("coin-sack");
    public static Sprite CoinStack => field ??= Load("coin-stack");
    public static Sprite Crown => field ??= Load("crown");
    public static Sprite DictionaryBook => field ??= Load("dictionary-book");
    public static Sprite DoubleBonus => field ??= Load("double-bonus");
    public static Sprite FinishFlag => field ??= Load("finish-flag");
    public static Sprite Gift => field ??= Load("gift");
    /// <summary>
    /// The berry, lake and sun gifts are assets of their own beside the plain one. On does not
    /// recolour them, so a page picks the colour by picking the property.
    /// </summary>
    public static Sprite GiftBerry => field ??= Load("gift-berry");
    public static Sprite GiftLake => field ??= Load("gift-lake");
    public static Sprite GiftSun => field ??= Load("gift-sun");
    public static Sprite Hammer => field ??= Load("hammer");
    public static Sprite HintBulb => field ??= Load("hint-bulb");
    public static Sprite Infinity => field ??= Load("infinity");
    public static Sprite JourneyMap => field ??= Load("journey-map");
    public static Sprite Leaf => field ??= Load("leaf");
    public static Sprite Lock => field ??= Load("lock");
    /// <summary>
    /// The digit follows a hyphen in the asset name, so this one is read from "Icons/medal-1".
    /// </summary>
    public static Sprite Medal1 => field ??= Load("medal-1");
    public static Sprite Medal2 => field ??= Load("medal-2");
    public static Sprite Medal3 => field ??= Load("medal-3");
    public static Sprite MultiHintRocket => field ??= Load("multi-hint-rocket");
    public static Sprite NoAds => field ??= Load("no-ads");
    public static Sprite PaperPlane => field ??= Load("paper-plane");
    public static Sprite PassTicket => field ??= Load("pass-ticket");
    public static Sprite Petal => field ??= Load("petal");
    public static Sprite PiggyBank => field ??= Load("piggy-bank");
    public static Sprite PlanesBundle => field ??= Load("planes-bundle");
    public static Sprite PointingHand => field ??= Load("pointing-hand");
    public static Sprite QuestScroll => field ??= Load("quest-scroll");
    public static Sprite SailBoat => field ??= Load("sail-boat");
    public static Sprite SailBoatBerry => field ??= Load("sail-boat-berry");
    public static Sprite SailBoatLake => field ??= Load("sail-boat-lake");
    public static Sprite SailBoatLeaf => field ??= Load("sail-boat-leaf");
    public static Sprite SailBoatSun => field ??= Load("sail-boat-sun");
    public static Sprite Sparkle => field ??= Load("sparkle");
    public static Sprite SpinWheel => field ??= Load("spin-wheel");
    public static Sprite StarSmall => field ??= Load("star-small");
    public static Sprite Trophy => field ??= Load("trophy");
    public static Sprite Video => field ??= Load("video");
    public static Sprite WaterDrop => field ??= Load("water-drop");
    public static Sprite WateringCan => field ??= Load("watering-can");

    /// <summary>
    /// From here on the field keeps a GlyphSprite around the loaded icon, not the loaded sprite
    /// itself. The choice between Glyph and Load decides how On treats an icon: one moved to Load
    /// would keep its own look on every ground, and one moved to Glyph would start to follow the
    /// tone.
    /// </summary>
    public static Sprite Back => field ??= Glyph("back");
    public static Sprite Bug => field ??= Glyph("bug");
    public static Sprite Check => field ??= Glyph("check");
    public static Sprite Chevron => field ??= Glyph("chevron");
    public static Sprite ChevronRight => field ??= Glyph("chevron-right");
    public static Sprite Close => field ??= Glyph("close");
    public static Sprite Garden => field ??= Glyph("garden");
    public static Sprite Gear => field ??= Glyph("gear");
    public static Sprite Grid => field ??= Glyph("grid");
    public static Sprite Help => field ??= Glyph("help");
    public static Sprite Home => field ??= Glyph("home");
    public static Sprite Info => field ??= Glyph("info");
    public static Sprite Music => field ??= Glyph("music");
    public static Sprite Pencil => field ??= Glyph("pencil");
    public static Sprite Play => field ??= Glyph("play");
    public static Sprite Plus => field ??= Glyph("plus");
    public static Sprite Restore => field ??= Glyph("restore");
    public static Sprite Scenes => field ??= Glyph("scenes");
    public static Sprite Shield => field ??= Glyph("shield");
    public static Sprite Shuffle => field ??= Glyph("shuffle");
    public static Sprite Sound => field ??= Glyph("sound");

    /// <summary>A plain glyph turns white on a colour and stays teal on cream; a picture is left as it is.</summary>
    public static Sprite On(this Sprite icon, Tone tone) =>
        icon is GlyphSprite glyph ? glyph with { Ground = tone } : icon;

    /// <summary>Only the outline, filled with one soft colour: a thing not found yet.</summary>
    public static Sprite Silhouette(this Sprite sprite) => new TintedSprite(sprite, Tone.Cream.Lip, SKBlendMode.SrcIn);

    /// <summary>
    /// Cream is the ground a glyph has until On replaces it, so a page with a cream ground can use
    /// the property directly. A missing asset throws in Load before any wrapper is made.
    /// </summary>
    static GlyphSprite Glyph(string name) => new(Load(name), Tone.Cream);

    /// <summary>
    /// Turns a bare name into a store path, "coin" into "Icons/coin", and turns a null from the
    /// store into an exception that names the icon, so a misspelt name shows up at the first read
    /// of its property and not later as a null sprite. Art.ReadIconsAhead asks the store for its
    /// icons directly and leaves the fields of this class empty.
    /// </summary>
    static Sprite Load(string name) =>
        AssetStore.Load<Sprite>($"Icons/{name}") ?? throw new FileNotFoundException($"There is no icon '{name}'.");
}
