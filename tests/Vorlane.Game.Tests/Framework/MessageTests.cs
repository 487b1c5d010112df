/*
 * Checks that Message counts repeated subscriptions, tells enumeration types apart and puts off
 * changes made during a send; xUnit builds a new instance per test, so _heard starts empty.
 */
namespace Vorlane.Game.Tests.Framework;

public sealed class MessageTests : IDisposable
{
    private readonly TestRun _game = new();
    private readonly List<object?> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SubscriptionsAreCountedAndKeyedByTypeAndValue()
    {
        Message.AddListener(MsgType.ITEM_UPDATE, _heard.Add);
        Message.AddListener(MsgType.ITEM_UPDATE, _heard.Add);
        // SetListener adds nothing when the handler is already there, so two subscriptions stand:
        // send 1 is heard twice, send 2 once after one removal, send 3 not at all.
        Message.SetListener(MsgType.ITEM_UPDATE, _heard.Add);
        Message.Send((DayOfWeek)MsgType.ITEM_UPDATE, "another enumeration");
        for (var send = 1; send <= 3; send++)
        {
            Message.Send(MsgType.ITEM_UPDATE, send);
            Message.RemoveListener(MsgType.ITEM_UPDATE, _heard.Add);
        }

        Assert.Equal([1, 1, 2], _heard);
    }

    [Fact]
    public void AChangeDuringASendCountsFromTheNextOne()
    {
        // This listener runs first and removes the second mid-send, yet the second still hears 1
        // and misses only 2.
        Message.AddListener(MsgType.SPELL_WORD, _ => Message.RemoveListener(MsgType.SPELL_WORD, _heard.Add));
        Message.AddListener(MsgType.SPELL_WORD, _heard.Add);
        Message.Send(MsgType.SPELL_WORD, 1);
        Message.Send(MsgType.SPELL_WORD, 2);
        Assert.Equal([1], _heard);
    }
}
