using System.Globalization;
using UI.Common;

namespace Vorlane.Game.Screens;

/// <summary>The developer panel of a test build: add coins and unlock levels.</summary>
public sealed class CheatWindow : WindowExtend<UICheatFrame>
{
    public CheatWindow()
    {
        Modal = true;
        fitType = FitScreen.FullScreen;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel.btnClose.OnClick = Close;
        _uiPanel.btnAddCoin.OnClick = () => WithNumberIn(_uiPanel.txtAddCoin, AddCoin);
        _uiPanel.btnUnlcokLevel.OnClick = () => WithNumberIn(_uiPanel.txtUnlockLevel, Unlock);
        _uiPanel.btnUnlockAllLevel.OnClick = () => Unlock(GameCfg.Inst.TotalLevelNumber);
    }

    private static void WithNumberIn(TextInput field, Action<int> use)
    {
        if (int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            use(number);
        }
    }

    // A negative number takes coins away, but never more than there are.
    private static void AddCoin(int count) => CoinTool.AddCoin(Math.Max(count, -CharModel.Inst.GetItemCnt(ItemType.COIN)));

    private void Unlock(int level)
    {
        GameModel.Inst.UpdateHighestLevelNumber(level);
        GameModel.Inst.SetLastLevelIndices();
        Close();
    }
}
