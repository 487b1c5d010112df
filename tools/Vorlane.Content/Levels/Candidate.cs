using Vorlane.Content.Words;

namespace Vorlane.Content.Levels;

/// <summary>An answer on offer for one level.</summary>
/// <param name="Appeal">How much that level would gain by it, in the points that layouts are scored in.</param>
internal readonly record struct Candidate(Answer Answer, int Appeal);
