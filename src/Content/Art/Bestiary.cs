/*
 * Lists the enemies that can be met and turns each into a named entry whose picture is painted on
 * demand. Commons pairs the shapes of each kin with its coats, Numbered does the same for the
 * three hand-picked tables, and All joins them under their paths. Entries then wraps each
 * creature's Make as a delegate, so building the list paints nothing, and adds the training stone.
 * The numbers in the paths come from positions in the tables, so the order of the tables is part
 * of the result.
 */
using static Thousandfold.Content.Coat;

namespace Thousandfold.Content;

/// <summary>Which shape and colours each enemy has.</summary>
static class Bestiary
{
    /// <summary>The common creatures by kin, with the coats that suit it. Each is met in two neighbouring coats, so those contrast.</summary>
    static readonly (Coat[] Coats, string Shapes)[] Kins =
    [
        ([Moss, Earth, Storm, Sand, Blood],
            "goblin-head orc-head ogre bad-gnome bully-minion evil-minion brute lizardman sasquatch minotaur centaur witch-face goblin"),
        ([Ember, Bone, Dusk, Wraith, Blood, Frost],
            "burning-skull death-skull dread-skull fanged-skull goo-skull pirate-skull skull-sabertooth sharped-teeth-skull shambling-zombie "
            + "mummy-head diablo-skull frankenstein-creature dinosaur-bones"),
        ([Wraith, Shadow, Frost, Blood, Bone, Dusk],
            "ghost floating-ghost spectre haunting grim-reaper cowled kenku-head executioner-hood wizard-face female-vampire "
            + "plague-doctor-profile scarecrow"),
        ([Blood, Dusk, Ember, Shadow, Venom],
            "imp imp-laugh devil-mask gooey-daemon evil-bat ifrit harpy spark-spirit vile-fluid"),
        ([Venom, Ember, Storm, Sand, Dusk, Lagoon, Blood],
            "alien-bug ant bee ladybug fly flying-beetle long-antennae-bug masked-spider centipede earwig mite mite-alt tick "
            + "praying-mantis scarab-beetle scorpion swamp-bat dragonfly"),
        ([Lagoon, Coral, Storm, Ember, Dusk],
            "angler-fish fish-monster giant-squid jellyfish octopus piranha porcupinefish sad-crab squid squid-head manta-ray triton-head "
            + "axolotl shrimp"),
        ([Earth, Frost, Sand, Shadow, Blood, Steel],
            "boar elephant bison gorilla mammoth polar-bear rat wolf-head feline hyena-head lynx-head walrus-head tiger-head lion "
            + "saber-toothed-cat-head porcupine armadillo owl raven vulture"),
        ([Moss, Ember, Lagoon, Sand, Dusk],
            "frog gecko rattlesnake sand-snake snake tortoise velociraptor pterodactylus dimetrodon toad-teeth sea-turtle dinosaur-rex"),
        ([Venom, Coral, Lagoon, Dusk],
            "slime brain-tentacle floating-tentacles gooey-eyed-sun infested-mass leeching-worm grasping-slug snail carnivorous-plant"),
        ([Steel, Sand, Frost, Ember],
            "golem-head metal-golem-head robot-golem troll battle-mech"),
    ];

    /// <summary>
    /// Position gives the path: mimic-chest is Battler/R1 and chameleon-glyph Battler/R16.
    /// Inserting or removing a row renumbers the ones after it, so add new rows at the end if
    /// existing paths must keep their creature. The two boss tables work alike.
    /// </summary>
    static readonly (string Shape, Coat Coat)[] Rares =
    [
        ("mimic-chest", Gold), ("unicorn", Opal), ("gold-scarab", Gold), ("frog-prince", Jade),
        ("pegasus", Opal), ("djinn", Ruby), ("greek-sphinx", Gold), ("mermaid", Jade),
        ("fox", Ruby), ("griffin-symbol", Gold), ("seahorse", Opal), ("stag-head", Jade),
        ("hummingbird", Ruby), ("barn-owl", Opal), ("anubis", Gold), ("chameleon-glyph", Jade),
    ];

    static readonly (string Shape, Coat Coat)[] Bosses =
    [
        ("spiked-dragon-head", Ember), ("gargoyle", Steel), ("ice-golem", Frost), ("medusa-head", Venom), ("werewolf", Storm),
        ("rock-golem", Sand), ("triceratops-head", Moss), ("oni", Blood), ("vampire-dracula", Dusk), ("sea-dragon", Lagoon),
    ];

    static readonly (string Shape, Coat Coat)[] FinalBosses =
    [
        ("wyvern", Ember), ("crowned-skull", Frost), ("tentacles-skull", Venom),
        ("daemon-skull", Bone), ("horned-reptile", Dusk), ("double-dragon", Gold),
    ];

    /// <summary>
    /// Common numbers start at 1 and run on through both variants. Built anew at each read, so a
    /// caller that loops over it often should keep the result.
    /// </summary>
    public static IEnumerable<(string Path, Creature Creature)> All =>
    [
        .. Commons.Select((creature, i) => ($"Battler/M ({i + 1})", creature)),
        .. Numbered("R", Rares, Rank.Rare),
        .. Numbered("B", Bosses, Rank.Boss),
        .. Numbered("FB", FinalBosses, Rank.FinalBoss),
    ];

    public static IEnumerable<Entry> Entries =>
        [.. All.Select(enemy => new Entry(enemy.Path, enemy.Creature.Make)), new("Battler/Stone", TrainingStone.Make)];

    /// <summary>
    /// The variant is the outer loop, so the whole plain set comes first and the whole mirrored set
    /// after it. The shapes number 125, so goblin-head is M (1) in Moss and M (126), mirrored, in
    /// Earth. The remainder wraps round short coat lists: goblin, at index 12 among five coats,
    /// gets 12 % 5 = 2, Storm, and then Sand. A kin needs at least two coats for its pair to
    /// differ. Split cuts at each single space, so names joined across two literals need the space
    /// at the end of the first.
    /// </summary>
    static IEnumerable<Creature> Commons =>
        from variant in Enumerable.Range(0, 2)
        from kin in Kins
        from shape in kin.Shapes.Split(' ').Index()
        select new Creature(shape.Item, kin.Coats[(shape.Index + variant) % kin.Coats.Length], Rank.Common, IsMirrored: variant == 1);

    /// <summary>
    /// Counts from 1 within its own table and leaves IsMirrored at false, so these creatures have
    /// one picture each.
    /// </summary>
    static IEnumerable<(string, Creature)> Numbered(string prefix, (string Shape, Coat Coat)[] looks, Rank rank) =>
        looks.Select((look, i) => ($"Battler/{prefix}{i + 1}", new Creature(look.Shape, look.Coat, rank)));
}
