/*
 * Builds the list of packs, with locked and open ones drawn by different item types. ShowPacks
 * picks the type from the pack's index, and OnItemRenderer passes the item on to the matching
 * renderer. An open pack holds a nested row of chapters, whose items RenderCategory fills and
 * links to the level page. All of it is measured against the position that the constructor read,
 * together with the model's LastLevelCompleted.
 */
using UI.Lobby;

namespace Vorlane.Game.Screens;

// The first page. Its items are reused while it scrolls, so each renderer sets everything that differs between them.
public sealed partial class LobbyWindow
{
    private enum LockedPack
    {
        Next,
        Other,
        Last,
    }

    private enum CategoryState
    {
        Locked,
        Complete,
        Current,
    }

    /// <summary>
    /// Gives the first and last level number, such as "1-12"; a chapter without levels leaves its
    /// side of the dash blank.
    /// </summary>
    private static string ScopeOf(CategoryInfo first, CategoryInfo last) =>
        $"{first.LevelDatas.FirstOrDefault()?.GameLevelNumber}-{last.LevelDatas.LastOrDefault()?.GameLevelNumber}";

    private static string ScopeOf(PackInfo pack) => ScopeOf(pack.categoryInfos[0], pack.categoryInfos[^1]);

    private void ShowPacks()
    {
        var list = _uiPanel.lstItems;
        // This choice must agree with the casts in OnItemRenderer, which takes whatever is not a
        // locked item for an open one.
        list.ItemProvider = index => index > _packIndex ? UIComLockPackItem.URL : UIComUnLockPackItem.URL;
        list.ItemRenderer = OnItemRenderer;
        list.ItemCount = _model.GetPackCount();

        // The pack before stays in view, which shows that the list goes on above.
        list.ScrollTo(Math.Max(0, _packIndex - 1));
    }

    private void OnItemRenderer(int index, Component item)
    {
        if (item is UIComLockPackItem locked)
        {
            RenderLockedPack(index, locked);
        }
        else
        {
            RenderOpenPack(index, (UIComUnLockPackItem)item);
        }
    }

    private void RenderLockedPack(int index, UIComLockPackItem card)
    {
        var pack = _model.GetPackInfo(index);
        (card.txtName.Text, card.txtScope.Text, card.graphBand.Fill) = (pack.packName, ScopeOf(pack), (SKColor)pack.color);
        card.comBG.gloadBG.Picture = Scenery.BuiltIn(pack.categoryInfos[0].background).Thumbnail;
        // Next is tested before Last, so when only one locked pack remains it shows as Next: with
        // 5 packs and _packIndex 3, index 4 meets both conditions.
        card.ctrlBG.Select(index == _packIndex + 1 ? LockedPack.Next : IsLast(index) ? LockedPack.Last : LockedPack.Other);
        card.comTrail.Visible = !IsLast(index);
    }

    private void RenderOpenPack(int index, UIComUnLockPackItem card)
    {
        var pack = _model.GetPackInfo(index);
        (card.txtName.Text, card.txtScope.Text, card.graphBand.Fill) = (pack.packName, ScopeOf(pack), (SKColor)pack.color);
        card.imgComplete.Visible = IsDone(index);
        card.comTrail.Visible = !IsLast(index);

        var (row, count) = (card.lstItem, pack.categoryInfos.Count);
        row.ItemRenderer = (category, item) =>
        {
            // Shares the row evenly, with one gap fewer than there are items. A width of 620, a
            // gap of 20 and 4 chapters give 640 / 4 - 20 = 140, and 4 * 140 + 3 * 20 fills the 620
            // again.
            item.Width = ((row.Width + row.Gap.X) / count) - row.Gap.X;
            RenderCategory(index, category, (UIComCategory)item);
        };
        row.ItemCount = count;
    }

    private void RenderCategory(int packIndex, int index, UIComCategory item)
    {
        var category = _model.GetPackInfo(packIndex).categoryInfos[index];
        // A pack that is open but not done is the one being played, so _categoruIndex applies to
        // it alone: at 2, chapters 0 and 1 are complete, 2 is current and 3 is locked.
        var state = IsDone(packIndex) || index < _categoruIndex ? CategoryState.Complete
            : index == _categoruIndex ? CategoryState.Current
            : CategoryState.Locked;
        item.txtScope.Text = ScopeOf(category, category);
        item.comBG.gloadBG.Picture = Scenery.ThumbnailOf(packIndex, index);
        item.ctrlState.Select(state);
        // The null clears the handler that a reused item may still carry from an open chapter. The
        // flag makes the current chapter open at the level reached, a completed one at its top.
        item.OnClick = state == CategoryState.Locked ? null : () => SetCategoryPage(category, state == CategoryState.Current);
    }

    /// <summary>
    /// The last pack has none after it to move _packIndex on, so only LastLevelCompleted can mark
    /// it done.
    /// </summary>
    private bool IsDone(int packIndex) => packIndex < _packIndex || _model.LastLevelCompleted;

    private bool IsLast(int packIndex) => packIndex == _model.GetPackCount() - 1;
}
