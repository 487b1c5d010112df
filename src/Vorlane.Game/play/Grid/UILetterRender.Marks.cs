namespace UI.Game;

public sealed partial class UILetterRender
{
    private const float CoinShare = 0.56f;
    private const float ItemShare = 0.7f;
    private const float CoinDelay = 0.75f;
    private const float CoinFlightSeconds = 1;

    /// <summary>The scale of the coin's effect for each unit of the cell's side.</summary>
    private const float CoinEffectScale = 0.8f / 214;

    private Alarm? _coinTimer;
    private UIParticle? _coinEffect;

    /// <summary>Whether it owes a coin, which it does from the start, before the coin is seen.</summary>
    public bool HasCoin { get; private set; }

    public bool HasCollectItem
    {
        get => ctrlShowCollectItem.IsOn;
        set => ctrlShowCollectItem.Select(value);
    }

    /// <summary>The size of its chip or collect item, for one that takes off from it.</summary>
    public Vector2 ItemSize => imgCollectItem.Size;

    public void PlaceCoin()
    {
        HasCoin = true;
        _coinTimer = this.After(CoinDelay, () => _coinEffect = UIParticleTool.PlayParticle(
            AssetCache.Inst.GetTemplates(EffectName.CoinRotation),
            this,
            FaceCenter,
            onPlayComplete: () => ctrlCoin.Select(WORD_AWARD.SHOW),
            scale: Width * CoinEffectScale));
    }

    /// <summary>Pays its coin, if it has one.</summary>
    public void CheckRewardLetter()
    {
        if (!HasCoin)
        {
            return;
        }

        HasCoin = false;
        _coinTimer?.Stop();
        _coinEffect?.Dispose();
        ctrlCoin.Select(WORD_AWARD.UNSHOW);
        CoinTool.AddCoin(GameDefine.AWARD_LETTER_COINS, StageCenter, CoinFlightSeconds, rightNow: true);
        SoundTool.Inst.PlayCoinWordEffect();
    }

    /// <summary>Makes way for the letter: the collect item goes, and a chip is announced.</summary>
    public void ClearMarks()
    {
        HasCollectItem = false;
        if (ctrlJigsaw.IsOn)
        {
            ctrlJigsaw.Select(false);
            Message.Send(MsgType.COLLECT_CHIP_ITEM, this);
        }
    }

    private void FitMark(Widget mark, float share)
    {
        mark.Size = Vector2.Round(Size * share);
        mark.Center = FaceCenter;
    }
}
