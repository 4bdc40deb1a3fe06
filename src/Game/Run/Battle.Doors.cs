namespace Thousandfold;

// The two doors that drop in over the offer of a boss floor.
partial class Battle
{
    /// <summary>The doors are up, and neither they nor the floor's blessing have been taken.</summary>
    public static bool selectRoom;

    readonly RoutineGroup doorsEntrance = new();

    /// <summary>Ends the choice of a door, also for one that has yet to drop.</summary>
    public void WithdrawDoors()
    {
        selectRoom = false;
        doorsEntrance.StopAll();
    }

    static Steps ImpactSound()
    {
        yield return Wait.Seconds(0.96f);
        SoundManager.Add(roomImpactSound);
    }

    void BossRoomSelect()
    {
        if (!boss && CheckBossRoomStage())
        {
            selectRoom = true;
            doorsEntrance.Start(SelectRoomEnterEffect());
        }
    }

    Steps SelectRoomEnterEffect()
    {
        Objects.selectRoomObject.Owner.Show();
        Objects.selectRoomObject.ColorTo(Color.White, 0.5f);
        Drop(Objects.selectRoomButton1, Objects.selectRoomButtonPosition1);
        yield return halfSecond;
        Drop(Objects.selectRoomButton2, Objects.selectRoomButtonPosition2);
        if (auto)
        {
            yield return Wait.Seconds(1);
            Objects.selectRoomButton1.Get<Button>().Click();
            forceSelect = true;
        }

        void Drop(SceneObject door, Vector2 position)
        {
            Calculator.ObjectMovingEffectInExpo(door, position);
            doorsEntrance.Start(ImpactSound());
        }
    }
}
