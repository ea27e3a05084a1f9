global using Barkwright.Engine;
global using Random = Barkwright.Engine.Random;
global using Debug = Barkwright.Engine.Debug;
// MonoGame's maths types win here; the engine's are named when needed.
global using Color = Microsoft.Xna.Framework.Color;
global using Vector2 = Microsoft.Xna.Framework.Vector2;
global using EngineColor = Barkwright.Engine.Color;
global using EngineVector2 = Barkwright.Engine.Vector2;
global using EngineVector3 = Barkwright.Engine.Vector3;
