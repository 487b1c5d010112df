namespace Vorlane.Game.Data;

/// <summary>Coins that are won but wait for a tap. If the game ends before that tap, the next launch grants them.</summary>
public static class OwedCoins
{
    private static int Owed => StoredValue.Int(PrefsKey.OWED_COINS);

    /// <summary>Stores the debt at once, together with whatever else has changed in the preferences.</summary>
    public static void Promise(int coins)
    {
        Store(Owed + coins);
        Run.Prefs.Flush();
    }

    /// <summary>Takes a promise back, because the caller grants the coins now.</summary>
    public static void Redeem(int coins) => Store(Owed - coins);

    public static void GrantLeftOvers()
    {
        if (Owed > 0)
        {
            CharModel.Inst.AddItemCnt(ItemType.COIN, Owed);
            Store(0);
        }
    }

    private static void Store(int coins)
    {
        if (coins > 0)
        {
            Run.Prefs.SetInt(PrefsKey.OWED_COINS, coins);
        }
        else
        {
            Run.Prefs.DeleteKey(PrefsKey.OWED_COINS);
        }
    }
}
