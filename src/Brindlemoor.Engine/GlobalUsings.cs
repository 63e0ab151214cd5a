global using Brindlemoor.Engine.Services;
global using Brindlemoor.Engine.Storage;
