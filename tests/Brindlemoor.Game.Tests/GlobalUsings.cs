global using Brindlemoor.Engine.Services;
global using Brindlemoor.Engine.Storage;
global using Brindlemoor.Game.Animals;
global using Brindlemoor.Game.Contests;
global using Brindlemoor.Game.Core;
global using Brindlemoor.Game.Economy;
global using Brindlemoor.Game.Persistence;
global using Brindlemoor.Game.Progression;
