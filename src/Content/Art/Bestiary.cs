using static Thousandfold.Content.Coat;

namespace Thousandfold.Content;

/// <summary>Which shape and colours each enemy has.</summary>
static class Bestiary
{
    /// <summary>The common creatures by kin, with the coats that suit the kin. Each is met in two of them.</summary>
    static readonly (Coat[] Coats, string Shapes)[] Kins =
    [
        ([Moss, Earth, Blood, Storm, Sand],
            "goblin-head orc-head ogre bad-gnome bully-minion evil-minion brute lizardman sasquatch caveman centaur witch-face goblin"),
        ([Bone, Wraith, Dusk, Frost, Ember],
            "burning-skull death-skull dread-skull fanged-skull goo-skull pirate-skull skull-sabertooth sharped-teeth-skull skeleton "
            + "mummy-head shambling-zombie frankenstein-creature dinosaur-bones"),
        ([Wraith, Shadow, Frost, Dusk, Blood],
            "ghost floating-ghost spectre haunting hooded-figure cowled kenku-head executioner-hood warlock-hood female-vampire "
            + "plague-doctor-profile scarecrow"),
        ([Blood, Dusk, Ember, Shadow, Venom],
            "imp imp-laugh devil-mask gooey-daemon evil-bat swamp-bat harpy spark-spirit vile-fluid pumpkin-mask evil-book"),
        ([Venom, Ember, Storm, Sand, Dusk, Lagoon, Blood],
            "alien-bug ant bee centipede fly flying-beetle long-antennae-bug masked-spider spider-alt hanging-spider mite mite-alt tick "
            + "praying-mantis scarab-beetle scorpion earwig dragonfly"),
        ([Lagoon, Coral, Storm, Dusk, Ember],
            "angler-fish fish-monster giant-squid jellyfish octopus piranha porcupinefish sad-crab squid squid-head manta-ray triton-head "
            + "axolotl shark-jaws"),
        ([Earth, Frost, Shadow, Sand, Steel, Blood],
            "boar charging-bull bison gorilla mammoth polar-bear rat wolf-head direwolf hyena-head lynx-head mandrill-head tiger-head lion "
            + "saber-toothed-cat-head porcupine armadillo owl raven vulture"),
        ([Moss, Ember, Lagoon, Sand, Venom],
            "frog gecko rattlesnake sand-snake snake tortoise velociraptor pterodactylus dimetrodon toad-teeth sea-serpent"),
        ([Venom, Coral, Lagoon, Dusk],
            "slime brain-tentacle floating-tentacles gooey-eyed-sun infested-mass leeching-worm grasping-slug carnivorous-plant"),
        ([Steel, Sand, Frost, Shadow],
            "golem-head metal-golem-head robot-golem brutal-helm mounted-knight"),
    ];

    static readonly (string Shape, Coat Coat)[] Rares =
    [
        ("mimic-chest", Gold), ("unicorn", Opal), ("gold-scarab", Gold), ("frog-prince", Jade),
        ("pegasus", Opal), ("djinn", Ruby), ("greek-sphinx", Gold), ("mermaid", Jade),
        ("fox", Ruby), ("griffin-symbol", Gold), ("seahorse", Opal), ("stag-head", Jade),
        ("eagle-emblem", Ruby), ("barn-owl", Opal), ("anubis", Gold), ("chameleon-glyph", Jade),
    ];

    static readonly (string Shape, Coat Coat)[] Bosses =
    [
        ("minotaur", Earth), ("gargoyle", Steel), ("ice-golem", Frost), ("medusa-head", Venom), ("werewolf", Storm),
        ("rock-golem", Sand), ("ifrit", Ember), ("oni", Blood), ("vampire-dracula", Dusk), ("sea-dragon", Lagoon),
    ];

    static readonly (string Shape, Coat Coat)[] FinalBosses =
    [
        ("wyvern", Blood), ("crowned-skull", Frost), ("tentacles-skull", Venom),
        ("daemon-skull", Ember), ("horned-reptile", Dusk), ("warlord-helmet", Gold),
    ];

    public static IEnumerable<(string Path, Creature Creature)> All =>
    [
        .. Commons.Select((creature, i) => ($"Battler/M ({i + 1})", creature)),
        .. Numbered("R", Rares, Rank.Rare),
        .. Numbered("B", Bosses, Rank.Boss),
        .. Numbered("FB", FinalBosses, Rank.FinalBoss),
    ];

    public static IEnumerable<Entry> Entries =>
        [.. All.Select(enemy => new Entry(enemy.Path, enemy.Creature.Make)), new("Battler/Stone", TrainingStone.Make)];

    static IEnumerable<Creature> Commons =>
        from variant in Enumerable.Range(0, 2)
        from kin in Kins
        from shape in kin.Shapes.Split(' ').Index()
        select new Creature(shape.Item, kin.Coats[(shape.Index + 2 * variant) % kin.Coats.Length], Rank.Common, IsMirrored: variant == 1);

    static IEnumerable<(string, Creature)> Numbered(string prefix, (string Shape, Coat Coat)[] looks, Rank rank) =>
        looks.Select((look, i) => ($"Battler/{prefix}{i + 1}", new Creature(look.Shape, look.Coat, rank)));
}
