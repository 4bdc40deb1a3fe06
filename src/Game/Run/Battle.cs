namespace Thousandfold;

/// <summary>The controller of the tower run. This file holds the state that its topics, the HUD and the windows share.</summary>
sealed partial class Battle : Component
{
    /// <summary>Destroyer calls per run.</summary>
    public const int MaxDestroyerCall = 10;

    // Blessings are offered only below these; traits raise the first three.
    public const int MaxCriticalHitDamage = 500;
    public const int MaxCastSpeed = 8;
    public const int MaxAttackSpeed = 1100;
    public const int MaxDoubleAttackLevel = 13;
    public const int MaxBuffDebuffLevel = 10;

    // A basic attack's slash starts at the first width and grows by the second.
    public const float FirstWidthValue = 63.9f;
    public const float MaxWidthValue = 816.3f;

    // The keys inside the player save, the run save and the cloud transfer file.
    public const string PlayerSaveData = "nuplrykei";
    public const string TowerData = "wykfuunl";
    public const string CloudSaveData = "xaliarwdg";

    // The run.
    public static int floor; // 0 in the lobby
    public static int difficultLevel;
    public static int roundDownLevel; // how often attack and life have been divided by 1000
    public static bool training;
    public static int maxSkillLevel;
    public static Character character = new();
    public static Enemy enemy = new();
    public static bool gameOverTrigger; // the next tick starts the game-over scene
    public static bool gameOverSwitch; // the run has ended: a fight that is still appearing must not start
    public static bool loadGame; // the next tick resumes the saved run
    public static bool loadedGame; // just resumed: the next blessing window shows the saved choices
    public static bool saveBool; // the next real-time tick saves the player
    public static int adButtonFloors; // floors for which the crystal-ad button has been up

    // Blessings.
    public static List<Equip> bless = [new(), new(), new(), new()]; // on offer
    public static List<Equip> blessing = []; // acquired
    public static List<(Stat.WhatStat Kind, Equip.Grade Grade)> blessRecord = [];
    public static bool selectBless; // a choice is pending
    public static bool selected; // it was made, so the next floor may come
    public static bool selectHyperBless; // the hyper choice is open
    public static bool hyperBlessChoice; // this floor ends with the hyper choice
    public static bool notSelect; // the last offer was skipped, which upgrades one card of the next
    public static bool skillBlessed; // a skill has been offered in this run

    // Automatic selection.
    public static bool auto;
    public static bool forceSelect; // it has picked a door
    public static bool needMana; // this fight ran short of mana

    // The boss room.
    public static bool boss; // the door was taken and the boss still stands
    public static int bossBless; // the step within the room
    public static bool bossBattle; // this fight is against a boss
    public static bool bossClear; // the boss is beaten: one more blessing follows
    public static bool bossReward; // the next floor step grants the boss's rewards

    // The fight.
    public static bool battling;
    public static bool battleEnter; // the next tick resets the run's first fight
    public static bool forceSkill; // the next tick starts its skills
    public static float gameOverTimer; // seconds left
    public static float gameOverTime = 0.1f; // added to the character's own seconds
    public static float MaxGauge = 100;
    public static long dealStatistics; // damage dealt
    public static int basicHitCount, frozenOrbCastCount, windStrikeCastCount, fireballCastCount;
    public static int soundLagControl2; // critical hits so far, to thin out their sounds
    public static int soundLagLevel; // the highest tier of that thinning in this run
    public static bool damageBuffEffect, attackSpeedBuffEffect, armorPenetrationBuffEffect;
    public static bool animSwitchLeftAttack;
    public static int combo, delveScore;

    // The screen.
    public static bool isMessageOn, isMessageLongOn; // just shown: the next real-time tick starts its timer
    public static bool battleScreenObjReturn; // the battle canvas is sliding home, and must not be shaken

    /// <summary>The one controller, on the battle canvas.</summary>
    public static Battle Instance { get; private set; } = null!;

    protected override void OnAttach() => Instance = this;
}
