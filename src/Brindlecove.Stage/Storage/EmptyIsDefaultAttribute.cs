namespace Brindlecove.Stage.Storage;

/// <summary>
/// Marks a text member whose empty value means the same as none: <see cref="JsonDocuments.Sparse"/> leaves it out, and
/// <see cref="JsonDocuments.Populate"/> does not take it where it skips defaults.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class EmptyIsDefaultAttribute : Attribute;
