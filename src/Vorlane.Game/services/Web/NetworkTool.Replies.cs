namespace Vorlane.Game.Services;

public static partial class NetworkTool
{
    /// <summary>What every reply has. Members are named as on the wire, and a missing one keeps its default.</summary>
    public class ResponseData
    {
        /// <summary>Whether the service did what was asked.</summary>
        public bool result { get; private set; }

        public string? message { get; private set; }

        internal virtual void Read(JsonFields reply)
        {
            result = reply.Flag(nameof(result));
            message = reply.Text(nameof(message));
        }
    }

    /// <summary>The version of a background that the service has, and where to get it.</summary>
    public sealed class BackgroundResponseData : ResponseData
    {
        public string? type { get; private set; }

        public int chapter { get; private set; }

        public int level { get; private set; }

        public int version { get; private set; }

        public string? url { get; private set; }

        /// <summary>Empty if there is no thumbnail.</summary>
        public string? url_thumb { get; private set; }

        internal override void Read(JsonFields reply)
        {
            base.Read(reply);
            type = reply.Text(nameof(type));
            chapter = reply.Int(nameof(chapter)) ?? 0;
            level = reply.Int(nameof(level)) ?? 0;
            version = reply.Int(nameof(version)) ?? 0;
            url = reply.Text(nameof(url));
            url_thumb = reply.Text(nameof(url_thumb));
        }
    }
}
