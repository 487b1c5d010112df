namespace UI.Common;

public sealed partial class UIComCoin
{
    private const int CoinsForEachFlyer = 5;
    private const int MostFlyers = 15;
    private const float LaunchInterval = 0.025f;
    private const float RestAfterGrant = 0.5f;
    private const float RestAfterSpend = 0.1f;

    private readonly Queue<Sequence> _lstTweenQuene = new();
    private readonly List<UIFlyCoin> _lstFlyingCoin = [];
    private readonly WidgetPool _coinImgPool = new();
    private bool _inTween;
    private bool _runHoldsGrant;

    /// <summary>Whether a flight or a count-down that waits its turn is under way.</summary>
    public bool IsAnimating => _inTween;

    /// <summary>
    /// Flies coins to the counter from a point of the stage. Unless <paramref name="rightNow"/>, the flight waits its turn,
    /// and <see cref="MsgType.COIN_FLY_END"/> is sent when no animation is left.
    /// </summary>
    public void PlayAddCoinEffect(int addCnt, Vector2 fromPosition, float duration, bool rightNow)
    {
        var flyers = Math.Clamp(addCnt / CoinsForEachFlyer, 1, MostFlyers);
        var share = addCnt / flyers;
        var flight = new Sequence(this);
        for (var i = 1; i < flyers; i++)
        {
            flight.Then(() => Launch(share, fromPosition, duration)).Pause(LaunchInterval);
        }

        flight.Then(() => Launch(addCnt - ((flyers - 1) * share), fromPosition, duration)).Pause(duration + RestAfterGrant);
        if (rightNow)
        {
            flight.OnComplete(ResynchronizeIfIdle).Play();
        }
        else
        {
            _runHoldsGrant = true;
            Enqueue(flight);
        }
    }

    public void PlayUseCoinEffect(int useCoin, float duration) => Enqueue(new Sequence(this)
        .Then(() => this.Tween(_coin, _coin - useCoin, duration, coin => UpdateCoinText((int)MathF.Round(coin))))
        .Pause(duration + RestAfterSpend));

    /// <summary>A point on the perpendicular bisector of the flight, so that each coin takes a curve of its own.</summary>
    private static Vector2 MiddlePoint(Vector2 start, Vector2 end)
    {
        var across = new Vector2(end.Y - start.Y, start.X - end.X);
        return ((start + end) / 2) + (across * Run.Random.Between(-1f, 1f) / 6);
    }

    private void Enqueue(Sequence animation)
    {
        _lstTweenQuene.Enqueue(animation);
        CheckTweenQuene();
    }

    private void CheckTweenQuene()
    {
        if (!_inTween && _lstTweenQuene.TryDequeue(out var next))
        {
            _inTween = true;
            next.OnComplete(OnAnimationEnd).Play();
        }
    }

    private void OnAnimationEnd()
    {
        _inTween = false;
        CheckTweenQuene();
        ResynchronizeIfIdle();
        if (!_inTween && _runHoldsGrant)
        {
            _runHoldsGrant = false;
            Message.Send(MsgType.COIN_FLY_END);
        }
    }

    private void ResynchronizeIfIdle()
    {
        if (!_inTween)
        {
            Resynchronize();
        }
    }

    private void Launch(int share, Vector2 from, float duration)
    {
        var target = imgCoin.StageCenter;
        var coin = Stage.Current.Add(_coinImgPool.Take<UIFlyCoin>(UIFlyCoin.URL));
        coin.Position = from;
        _lstFlyingCoin.Add(coin);
        coin.MoveTo(MiddlePoint(from, target), duration / 2).WithEase(Ease.QuintIn)
            .OnComplete(() => coin.MoveTo(target, duration / 2).OnComplete(Land));

        void Land()
        {
            _lstFlyingCoin.Remove(coin);
            _coinImgPool.Return(coin);

            // Capped, because a resynchronisation during the flight has already counted this coin.
            UpdateCoinText(_inTween ? _coin + share : Math.Min(_coin + share, CharModel.Inst.GetItemCnt(ItemType.COIN)));
            aniLand.Play();
        }
    }

    private void ReleaseTween()
    {
        _lstFlyingCoin.ForEach(static coin => coin.Dispose());
        _coinImgPool.Clear();
    }
}
