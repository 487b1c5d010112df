namespace Vorlane.WebService;

/// <summary>Everything that the service takes from its surroundings.</summary>
/// <param name="DataFolder">Holds the database, the remote values and the backgrounds; made when first needed.</param>
/// <param name="SigningKey">The key that clients append to the signed values of a request.</param>
/// <param name="Clock">Tournaments follow its local time.</param>
public sealed record ServiceOptions(string DataFolder, string SigningKey, TimeProvider Clock)
{
    /// <summary>Told, on a worker thread, of faults on the service's own side, such as a full disk or a damaged file.</summary>
    public Action<Exception>? OnFault { get; init; }

    /// <summary>Leaves the key out, so that it cannot end up in a log.</summary>
    public override string ToString() => $"{nameof(ServiceOptions)} {{ {nameof(DataFolder)} = {DataFolder} }}";
}
