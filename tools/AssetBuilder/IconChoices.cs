namespace Varnorix.Tools.AssetBuilder;

/// <summary>The picture of each inline icon tag, by index: "set:name" (game = game-icons, tabler = tabler filled/outline).</summary>
static class IconChoices
{
    public static readonly string[] ByIndex =
    [
        "game:coins",               // 0 money
        "tabler:outline/users",     // 1 population
        "game:position-marker",     // 2 regions held
        "game:greek-temple",        // 3 consulates
        "game:processor",           // 4 technology points
        "game:shaking-hands",       // 5 diplomacy points
        "game:spy",                 // 6 intelligence points
        "game:crossed-swords",      // 7 war points
        "game:flag-objective",      // 8 conquest points
        "game:explosion-rays",      // 9 zone damage
        "tabler:filled/mood-happy", // 10 happiness
        "game:tank",                // 11 military affairs
        "game:factory",             // 12 strategic facilities
        "game:swordman",            // 13 mercenaries
        "game:fist",                // 14 riot
        "game:play-button",         // 15 list bullet
        "game:hearts",              // 16 brother state
        "game:thumb-up",            // 17 friend
        "game:shield",              // 18 wary
        "game:angry-eyes",          // 19 enemy
        "game:skull-crossed-bones", // 20 war
        "game:sands-of-time",       // 21 days
        "game:earth-africa-europe", // 22 land area
        "game:treasure-map",        // 23 area held
        "game:hooded-figure",       // 24 field agents
        "game:plain-circle",        // 25 (unused)
        "game:crown",               // 26 country leader
        "game:flying-flag",         // 27 the player's country
        "game:present",             // 28 welcome gift
        "game:upgrade",             // 29 experience points
        "game:discussion",          // 30 diplomatic relations
        "game:cut-diamond",         // 31 region quality
        "game:biceps",              // 32 national power
        "game:plain-circle",        // 33 (unused)
        "tabler:filled/engine",     // 34 engine parts
        "game:bullets",             // 35 weapon parts
        "game:breastplate",         // 36 armour parts
        "game:radar-sweep",         // 37 radar parts
        "game:commercial-airplane", // 38 transport aircraft
    ];
}
