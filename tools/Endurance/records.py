"""What a saved player record must hold, whatever was played: checks shared by the endurance scripts."""

import json

SLOTS = ["weapon", "bracelet", "bracer", "belt", "necklace", "ring0", "ring1"]
PARTS = {"weapon": "Weapon", "bracelet": "Bracelet", "bracer": "Bracer", "belt": "Belt", "necklace": "Necklace",
         "ring0": "Ring", "ring1": "Ring"}
PRESETS = 5


def rich_setup(draws=40, trait_draws=60):
    """Playtest commands that turn a new record into a rich one by the game's own calls."""
    lines = [
        "lobby",
        "set Game.player.Level 60",
        "set Game.player.Money 50000000",
        "set Game.player.Cash 200000",
        "set Game.player.Heart 300",
        "set Game.player.getAbilityCoupon 80",
        "set Game.player.AddAbilityPoint 150",
        "set Game.player.FloorRecord 350",
        "set Game.player.MaxInventory 120",
    ]
    lines += ['call DiscoverEquip.CreateEquip ["None"]'] * draws
    for _ in range(trait_draws):
        lines += ["call GainAbility.Get", "wait 0.1"]
    lines += ["call Calculator.RenderPlayerData", "call EquipWindow.SetInven.Set", "call Battle.StaticSavePlayerData", "wait 3"]
    return lines


def faults(player, free_points=None):
    """Everything wrong with a record, as short sentences."""
    found = []
    inventory = player.get("inventory") or []
    for key, value in player.items():
        if isinstance(value, bool) or not isinstance(value, int):
            continue
        if value < 0:
            found.append(f"{key} is {value}")
    if player.get("Level", 0) < 1:
        found.append(f"Level is {player.get('Level')}")
    if not 0 <= player.get("preset", 0) < PRESETS:
        found.append(f"preset is {player.get('preset')}")
    for slot in SLOTS:
        entries = player.get(slot)
        if not isinstance(entries, list) or len(entries) != PRESETS:
            found.append(f"slot {slot} is {entries}")
            continue
        for preset, index in enumerate(entries):
            if index == -1:
                continue
            if not 0 <= index < len(inventory):
                found.append(f"slot {slot} of preset {preset} points at item {index} of {len(inventory)}")
            elif inventory[index].get("equipType") != PARTS[slot]:
                found.append(f"slot {slot} of preset {preset} holds a {inventory[index].get('equipType')}")
    for preset in range(PRESETS):
        worn = [player[slot][preset] for slot in SLOTS if isinstance(player.get(slot), list)
                and len(player[slot]) == PRESETS and player[slot][preset] != -1]
        if len(worn) != len(set(worn)):
            found.append(f"preset {preset} wears one item twice: {worn}")
    for key, value in player.items():
        if key.startswith("ability") and key.endswith("Have") and key != "abilityAtkHave":
            invested = player.get(key[:-4], 0)
            if isinstance(invested, int) and invested > value:
                found.append(f"{key[:-4]} is invested at {invested} with {value} owned")
    if any(item is None for item in inventory):
        found.append("a hole in the inventory")
    if free_points is not None and free_points < 0:
        found.append(f"free trait points are {free_points}")
    return found


def last_json(lines):
    return json.loads(lines[-1])
