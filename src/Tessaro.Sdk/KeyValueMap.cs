namespace tqsdk;

/// <summary>The data of a request. It reaches the library in the order in which it was added.</summary>
public sealed class KeyValueMap(IEnumerable<KeyValuePair<string, string>>? source = null) : OrderedDictionary<string, string>(source ?? []);
