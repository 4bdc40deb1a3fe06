namespace Thousandfold;

/// <summary>
/// The scene registry and the start chain. Each window has a file of its own here, which finds its objects by name and then
/// hides what starts closed: a look-up sees only what is shown.
/// </summary>
sealed partial class Objects : Component
{
    public const int TipCount = 23;

    public static bool startRequested;

    /// <summary>Start-up is done.</summary>
    public static bool justOne;

    public static Label tipText = null!;

    static string tipKey = "";

    public static SceneObject Find(string name) => SceneObject.Find(name);

    public static T Find<T>(string name)
        where T : class => Find(name).Get<T>();

    /// <summary>The registry pass. The first one finds the scene's objects; those after a change of language only relabel.</summary>
    public static void LanguageSetAndSceneObjectFind()
    {
        GamePlayLog.DeleteAll();
        if (!justOne)
        {
            SetBeforePosition();
            FindWindows();
        }

        Game.ApplyFont();
        FixedLabel.WriteAll();
        DiscoverEquip.ClearReveal();
        AndThen();
    }

    protected override void Update()
    {
        if (startRequested)
        {
            ObjectStart();
        }
    }

    static void FindWindows()
    {
        FindHall();
        FindArena();
        FindSkillEffects();
        FindControls();
        FindCodex();
        FindSettings();
        FindHud();
        FindBlessingWindow();
        FindHyperChoice();
        FindBossRoom();
        FindLobby();
        FindEquipment();
        FindEquipDraw();
        FindTowerEntry();
        FindInfoPanel();
        FindInfoPopups();
        FindTraitWindow();
        FindAchievementWindow();
        FindShop();
        FindSupport();
        FindPopups();
    }

    static void ObjectStart()
    {
        startRequested = false;
        tipText = Find<Label>("TipText");
        tipText.Alpha = 0;
        Routine.Start(TipChanger());
        LanguageSetAndSceneObjectFind();
    }

    static void AndThen()
    {
        if (justOne)
        {
            tipText.Text = Language.RenderString(tipKey);
            Calculator.RenderPlayerData();
            Info.RenderInfo();
            Battle.enemy.ArmorBefore = -1; // has the enemy info written anew
            Battle.RelabelRun();
        }
        else
        {
            battleCanvasObject.Get<Battle>().ProcessStart();
            justOne = true;
            Stage.Current.IsOnShow = true;
            RehearseWindows();
        }

        BlessingFontSizeUp();
    }

    static void SetBeforePosition()
    {
        Stage.Current.Root.LayOut();
        foreach (var window in Stage.Current.Root.All<ObjectInformation>(includeHidden: true))
        {
            window.SetBeforePosition();
        }
    }

    /// <summary>Behind the title, so that no window stutters the first time it slides in.</summary>
    static void RehearseWindows()
    {
        foreach (var window in Stage.Current.Root.All<ObjectInformation>())
        {
            Stage.Current.ToRehearse.Enqueue(window.Owner);
        }
    }

    static Steps TipChanger()
    {
        while (true)
        {
            tipKey = $"Tip{Calculator.GetRandom(1, TipCount)}";
            tipText.Text = Language.RenderString(tipKey);
            tipText.FadeTo(1, 1.5f);
            yield return Wait.RealSeconds(30);
            tipText.FadeTo(0, 1.5f);
            yield return Wait.Seconds(1.5f);
        }
    }
}
