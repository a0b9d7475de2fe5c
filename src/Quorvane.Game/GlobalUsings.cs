global using Quorvane.Game.Board;
global using Quorvane.Game.Daily;
global using Quorvane.Game.Economy;
global using Quorvane.Game.Framework;
global using Quorvane.Game.Launch;
global using Quorvane.Game.Levels;
global using Quorvane.Game.Services;
global using Quorvane.Platform;
