// The SDK's JSON objects keep their members in the order in which they were added.
global using JsonMap = System.Collections.Generic.OrderedDictionary<string, object?>;
