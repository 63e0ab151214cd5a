"""The instruments and recipes behind render.py."""
