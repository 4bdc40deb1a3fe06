namespace Thousandfold;

// The two doors. Only one of a screen's is ever taken, and taking the floor's blessing passes both by.
partial class SelectBlessing
{
    public void SelectBossRoom()
    {
        if (TakeDoor())
        {
            (Battle.boss, Battle.bossBless) = (true, 0);
            SetActiver.PopIn(Objects.bossBattleBlessObject);
            Battle.RenderBossBless();
            Battle.character.BossBattle = true;
        }
    }

    public void SelectNormalRoom() => TakeDoor();

    static void OutSelectRoomObject()
    {
        Battle.Instance.WithdrawDoors();
        FadeAway(Objects.selectRoomObject, Objects.selectRoomButton1, Objects.selectRoomButton2);
    }

    bool TakeDoor()
    {
        if (blockClick || !Battle.selectRoom)
        {
            return false;
        }

        OutSelectRoomObject();
        PlayChosenSound();
        return true;
    }
}
