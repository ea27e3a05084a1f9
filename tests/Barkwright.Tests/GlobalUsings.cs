global using Barkwright.Engine;
global using Random = Barkwright.Engine.Random;
global using Debug = Barkwright.Engine.Debug;
