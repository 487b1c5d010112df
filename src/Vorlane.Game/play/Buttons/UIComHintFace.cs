using System.Globalization;

namespace UI.Game;

/// <summary>The face of all three hint buttons. It keeps its tickets, its price and the countdown of its sale current.</summary>
public sealed partial class UIComHintFace
{
    private Alarm? _saleTimer;

    private HintKind Kind => HintKind.All[ctrlKind.Page];

    protected override void OnEnteredStage()
    {
        this.Listen(MsgType.ITEM_UPDATE, UpdateView);
        this.Listen(MsgType.ITEM_SALE_UPDATE, UpdateSale);
        UpdateSale();
    }

    private void UpdateView()
    {
        var tickets = CharModel.Inst.GetItemCnt(Kind.Type);
        txtCnt.Text = tickets.ToString(CultureInfo.InvariantCulture);
        txtCost.Text = CharModel.Inst.GetItemCost(Kind.Type).ToString(CultureInfo.InvariantCulture);
        ctrlState.Select(tickets > 0);
    }

    private void UpdateSale()
    {
        _saleTimer?.Stop();

        // Asking for the end of a sale that is over also makes the model forget it.
        var secondsLeft = CharModel.SaleSecondsLeft(CharModel.Inst.GetItemSaleExpireTime(Kind.Type));
        ctrlSale.Select(secondsLeft > 0);
        if (secondsLeft > 0)
        {
            txtSaleTime.Text = TimeTool.FormatSecondToMMSS(secondsLeft, "{0}:{1}");
            _saleTimer = this.After(1, UpdateSale);
        }

        UpdateView();
    }
}
